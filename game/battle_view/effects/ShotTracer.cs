namespace Quorvel.BattleView;

/// <summary>The streak of a shot: it spans the way from the muzzle to the hit, and its tail runs up to its head.</summary>
public sealed class ShotTracer : Component
{
    public const string Path = "Effects/Common/Tracer";
    public const float Seconds = 0.16f;

    private const float TailWidthShare = 0.7f;

    private readonly LineRenderer _line = new() { Points = [default, default], IsInWorldSpace = true, SortingOrder = -1 };
    private Vector3 _from;
    private float _age;

    public void Show(Vector3 from, Vector3 to, TracerStyle style)
    {
        (_from, _age) = (from, 0);
        (_line.Points[0], _line.Points[1]) = (from, to);
        (_line.StartWidth, _line.EndWidth, _line.Color) = (style.Width * TailWidthShare, style.Width, style.Color);
    }

    protected override void OnFrame()
    {
        _age += GameTime.Delta;
        var share = _age / Seconds;
        _line.Points[0] = Maths.Lerp(_from, _line.Points[1], share * share);
    }

    [Template(Path)]
    private static SceneObject Template()
    {
        var tracer = new ShotTracer();
        tracer._line.Picture = EffectLayer.Shape("tracer");
        return new SceneObject("Tracer").With(tracer._line, tracer);
    }
}
