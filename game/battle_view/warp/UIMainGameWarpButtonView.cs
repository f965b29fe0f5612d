namespace Quorvel.BattleView;

// TODO: the button itself and the warp stage it runs.
/// <summary>The button that enters the warp stage, and the outcome of that stage.</summary>
public sealed partial class UIMainGameWarpButtonView
{
    static UIMainGameWarpButtonView() => ProcessState.OnReset(() => (IsSuccess, SuccessWarpStageRelic) = (false, 0));

    /// <summary>Whether the current warp stage was won.</summary>
    public static bool IsSuccess { get; set; }

    /// <summary>The relics that winning the current warp stage pays.</summary>
    public static int SuccessWarpStageRelic { get; set; }

    public const ulong dewalkyId = 200110046;
    public int Stage { get; set; }
    public double ObjectMaxHP { get; set; }
    public bool isSpawnHandicapMonster { get; set; }
    public void UpdateAdvantageText() { }
    public void UpdateButtonState() { }
    public void SuccessWarpStage() { }
}
