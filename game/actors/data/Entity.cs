namespace Quorvel.Actors;

/// <summary>A row that is set up before it is used.</summary>
public class Entity : Data
{
    public event Action<Entity>? OnInitialize;

    public virtual void Initialize() => OnInitialize?.Invoke(this);
}
