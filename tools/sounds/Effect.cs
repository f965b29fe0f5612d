namespace Quorvel.Tools.Sounds;

/// <summary>The recipe of a sound effect.</summary>
internal sealed record Effect
{
    private const double RoomTailSeconds = 0.5;

    public Layer[] Layers { get; init; } = [];

    /// <summary>In decibels below full scale, over the loudest moment.</summary>
    public double Loudness { get; init; } = -18;

    /// <summary>How much of a room is heard; 0 is none.</summary>
    public double Room { get; init; }

    /// <summary>Silence after the sound, which spaces out one that the game plays back to back.</summary>
    public double Rest { get; init; }

    public Track[] Render(Delivery delivery)
    {
        var sounding = Layers.Max(layer => layer.At + layer.Every * (layer.Notes.Length - 1) + layer.Attack + layer.Hold + layer.Decay);
        var track = new Track((sounding + Rest) * delivery.Stretch + (Room > 0 ? RoomTailSeconds : 0), loops: false);
        new Synthesiser(track).Play(Layers, 0, delivery);
        track.Reverberate(Room);
        Track.Master([track], Loudness);
        return [track];
    }
}
