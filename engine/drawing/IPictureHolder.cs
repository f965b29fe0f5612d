namespace Quorvel.Engine;

/// <summary>A component that shows a picture, which an animator can change frame by frame.</summary>
public interface IPictureHolder
{
    Picture? Picture { get; set; }
}
