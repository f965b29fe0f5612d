namespace Quorvel.Actors;

// TODO: the row's members.
/// <summary>A live or preset actor.</summary>
public class Actor : Data
{
    public float Lifetime { get; set; }
    public View View = null!;
}
