namespace Quorvel.Engine;

/// <summary>
/// Plays a controller on its object, with or without a window. Each frame it takes at most one transition, moves time on, fires
/// the events it passed, updates the state's behaviours and shows the result. Deactivating the object or giving it another
/// controller resets the state and the parameters; disabling the component only pauses it.
/// </summary>
public sealed partial class Animator : Component
{
    private static readonly List<Animator> Running = [];

    private AnimatorController? controller;
    [NotCopied] private AnimatorPlayback? playback;
    [NotCopied] private bool isListed;
    [NotCopied] private FigureFrame? figureFrame;

    static Animator() => ProcessState.OnReset(Running.Clear);

    public Animator()
    {
    }

    /// <summary>An animator with the controller at a path, showing the named figure in place of the controller's own.</summary>
    public Animator(string controllerPath, string? figure = null)
    {
        var loaded = Resources.Require<AnimatorController>(controllerPath);
        controller = figure is null ? loaded : loaded?.WithFigure(figure);
    }

    /// <summary>Setting another controller shows its first frame at once.</summary>
    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            if (value == controller)
                return;
            controller = value;
            Reset();
            if (IsRunning)
                Playback?.Show();
        }
    }

    public float Speed { get; set; } = 1;

    /// <summary>Whether the animator runs in real time, and so goes on while the game is stopped.</summary>
    public bool IsUnscaled { get; set; }

    /// <summary>Where the animator is; without a controller the name is empty.</summary>
    public AnimatorStateInfo State => Playback?.Info ?? new AnimatorStateInfo("", 0, 0, false);

    private AnimatorPlayback? Playback => controller is null ? null : playback ??= new AnimatorPlayback(this, controller);

    public bool IsInState(string name) => State.Name == name;

    /// <summary>The length of a clip in seconds, or 0 when there is none of that name.</summary>
    public float ClipLength(string clip) => controller?.FindClip(clip)?.Seconds ?? 0;

    /// <summary>Goes to the start of a state at once, whatever the transitions say.</summary>
    public void Play(string state)
    {
        Playback?.Enter(controller?.FindState(state) ?? throw new ArgumentException($"There is no state '{state}'."));
        Playback?.Show();
    }

    /// <summary>Goes back to the first state and the default parameters, without calling any behaviour.</summary>
    public void Reset() => playback = null;

    /// <summary>Steps every enabled animator; one that an event enables starts with the next frame.</summary>
    internal static void StepAll()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            var animator = Running[i];
            try
            {
                if (animator.IsRunning)
                    animator.Playback?.Step(animator.Speed * (animator.IsUnscaled ? GameTime.RealDelta : GameTime.Delta));
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
        Running.RemoveAll(static animator => !(animator.isListed = animator.IsRunning));
    }

    /// <summary>The animator's own showing of a figure, kept across resets.</summary>
    internal FigureFrame FrameOf(Figure figure) =>
        figureFrame is { } frame && frame.Figure == figure ? frame : figureFrame = figure.NewFrame();

    /// <summary>False once an event or a behaviour has reset the animator under a playback's feet.</summary>
    internal bool IsPlaying(AnimatorPlayback candidate) => playback == candidate;

    protected override void OnEnable()
    {
        if (!isListed)
            Running.Add(this);
        isListed = true;
        Playback?.Show();
    }

    protected override void OnDisable()
    {
        if (Enabled)
            Reset();
    }
}
