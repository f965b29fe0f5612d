namespace Quorvel.Actors;

// TODO: make the actors.
/// <summary>Makes live actors from their presets.</summary>
public sealed class ActorFactory(PresetModel presets)
{
    public PresetModel Presets => presets;
}
