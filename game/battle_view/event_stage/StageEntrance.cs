namespace Quorvel.BattleView;

/// <summary>What the buttons that lead to another stage share.</summary>
internal static class StageEntrance
{
    /// <summary>Stops the game and asks whether to enter a stage. Declining lets it run again.</summary>
    public static void Ask(string stageNameId, Action enter)
    {
        GameTime.Scale = 0;
        var stage = Locale.Text(stageNameId);
        QVLUtility.ShowAlertWindow(
            Locale.Text(TextIds.EnterTitle, stage), Locale.Text(TextIds.EnterQuestion, stage), enter, () => GameTime.Scale = 1);
    }

    /// <summary>A round button whose caption, "ConditionText", counts toward opening it, under a "DisabledCover".</summary>
    public static SceneObject Button(string name, string icon, ButtonStyle style, out SceneObject cover, out Label condition) =>
        Ui.RoundButton(name, icon, style: style).Covered(out cover)
            .Capture("Text", out condition).Rename("Text", "ConditionText");
}
