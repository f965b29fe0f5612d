using Quorvel.Battle;

namespace Quorvel.BattleView;

/// <summary>Switches a boss's laser on and off, and deals its hits. Its first frame switches it off, to charge.</summary>
public sealed class MainGameBossLaserObjectView : View<MainGameApplication>
{
    /// <summary>The beam ends this far above the target's feet.</summary>
    private const float AimHeight = 1.5f;

    /// <summary>The laser does nothing until this is set.</summary>
    public MainGameBossObjectView? BossObjectView;

    /// <summary>Shown at the start of the beam.</summary>
    public Transform? muzzleTransform;

    /// <summary>Shown at the end of the beam.</summary>
    public Transform? flareTransform;

    /// <summary>Of two points, in the world.</summary>
    public LineRenderer? laserLine;
    public SoundSource? laserAudio;

    /// <summary>The seconds between two hits of a beam; with 0 or less each beam hits once.</summary>
    public float hitInterval = 0.5f;

    public float minOnOffDuration = 0.5f;

    /// <summary>With 0 or less it never switches.</summary>
    public float maxOnOffDuration = 1.5f;

    /// <summary>The beams still to come; -1 for no end.</summary>
    public int fireCount = -1;

    private SoundSource? mainAudio;
    private double _fNextAttackTime;
    private double _fNextOnOffTime;
    private bool _isOn = true;
    private bool _attacked;

    /// <summary>A laser cannot be shot down: hits on it and its own end pass without effect.</summary>
    public void OnHit()
    {
    }

    /// <inheritdoc cref="OnHit"/>
    public void OnDead()
    {
    }

    protected override void OnStart()
    {
        ShowBeam();
        mainAudio = Get<SoundSource>();
        VTSoundManager.OnChangedSfxVolume += ChangeSfxVolume;
    }

    protected override void OnDestroy() => VTSoundManager.OnChangedSfxVolume -= ChangeSfxVolume;

    protected override void OnFrame()
    {
        if (BossObjectView is not { } attack)
            return;

        Aim(attack.TargetPosition);
        if (maxOnOffDuration > 0 && GameTime.HasReached(_fNextOnOffTime))
            Switch();

        if (_isOn && (hitInterval > 0 ? GameTime.HasReached(_fNextAttackTime) : !_attacked))
        {
            (_fNextAttackTime, _attacked) = (GameTime.Now + hitInterval, true);
            attack.HitTarget();
        }
    }

    private void Aim(Vector3 target)
    {
        Transform.LookAt(target);

        // Whatever else leaves a fire point is moved by the point's scale, and figures are fitted to that.
        var start = Transform.Position + (Transform.ParentTransform?.LocalScale ?? default);
        var end = target + Vector3.UnitY * AimHeight;
        Place(muzzleTransform, start);
        Place(flareTransform, end);
        if (laserLine is not null)
            (laserLine.Points[0], laserLine.Points[1]) = (start, end);

        static void Place(Transform? part, Vector3 position)
        {
            part?.Position = position;
            part?.Rotation = Quaternion.Identity;
        }
    }

    private void Switch()
    {
        _isOn = !_isOn;
        if (_isOn)
            (_fNextAttackTime, _attacked) = (GameTime.Now, false);
        else if (fireCount == 0)
            Object.Destroy();
        else if (fireCount > 0)
            fireCount--;

        ShowBeam();
        _fNextOnOffTime = GameTime.Now + GameRandom.Range(minOnOffDuration, maxOnOffDuration);
    }

    private void ShowBeam()
    {
        muzzleTransform?.Object.SetActive(_isOn);
        flareTransform?.Object.SetActive(_isOn);
        if (laserLine is null)
            return;

        laserLine.Enabled = _isOn;
        laserAudio?.Enabled = _isOn;
    }

    private void ChangeSfxVolume(float volume)
    {
        if (mainAudio is null)
            return;

        mainAudio.Volume = volume;
        laserAudio?.Volume = volume;
    }
}
