/*
 * Adds the text ids for the warp stage's prompt, alerts and bonus label.
 */
namespace Quorvel.Framework;

public static partial class TextIds
{
    public const string WarpStage = "0100010157";
    public const string WarpStageReward = "0100010160";
    public const string WarpStageBuff = "0101000057";
}
