namespace Ventaro.VRMoviePlayer;

/// <summary>Builds a subtitle track from its text form.</summary>
public interface ISubtitleParser
{
    bool Parse(string text, out SubtitleAsset asset);
}
