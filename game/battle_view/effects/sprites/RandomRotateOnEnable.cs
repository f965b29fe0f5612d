namespace Quorvel.BattleView;

/// <summary>Gives its object a random rotation, within bounds in degrees, each time it is shown.</summary>
public sealed class RandomRotateOnEnable : Component
{
    public float xMin;
    public float xMax;
    public float yMin;
    public float yMax;
    public float zMin;
    public float zMax;

    /// <summary>Whether the rotation is the world's and not relative to the parent.</summary>
    public bool global;

    protected override void OnEnable()
    {
        var angles = new Vector3(GameRandom.Range(xMin, xMax), GameRandom.Range(yMin, yMax), GameRandom.Range(zMin, zMax));
        if (global)
            Transform.Angles = angles;
        else
            Transform.LocalAngles = angles;
    }
}
