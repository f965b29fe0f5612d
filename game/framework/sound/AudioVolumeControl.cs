namespace Quorvel.Framework;

/// <summary>Makes the sound source on its object follow each later change of the effects volume.</summary>
public sealed class AudioVolumeControl : Component
{
    /// <summary>The source's volume while the effects are at full strength.</summary>
    public float _defaultVolume = 1;

    private SoundSource _audio = null!;

    protected override void OnWake()
    {
        _audio = Require<SoundSource>();
        VTSoundManager.OnChangedSfxVolume += Follow;
    }

    protected override void OnDestroy() => VTSoundManager.OnChangedSfxVolume -= Follow;

    private void Follow(float volume) => _audio.Volume = _defaultVolume * volume;
}
