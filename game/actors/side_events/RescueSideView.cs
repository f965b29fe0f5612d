using Quorvel.Battle;

namespace Quorvel.Actors;

/// <summary>Someone beset by mice, who is rescued by enough taps before the time is up.</summary>
public abstract class RescueSideView(string successEvent) : ActorView, ITouchAttackHandler
{
    public Label _touchText = null!;

    /// <summary>The attackers, shown until the rescue.</summary>
    public List<Transform> mice = [];

    /// <summary>The text of the toast that thanks the player.</summary>
    public string successId = "";

    public void DamageForTouch(RayHit hit) => SendRaycastHitEvent(hit);

    public override void OnExit()
    {
        Notify(BattleEvents.RescueMonster + BattleEvents.Exit);
        base.OnExit();
        _touchText.Object.SetActive(false);
    }

    /// <summary>Completes the rescue; an event of the death animation leads here.</summary>
    public void OnMissionSuccess()
    {
        ShowMice(false);
        _touchText.GiveThanks();
        QVLUtility.ShowToastMessage(Locale.Text(successId), UIToastMessage.Rank.B);
        Notify(successEvent);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Notify(BattleEvents.RescueMonster + BattleEvents.Appear);
        _touchText.AskForHelp();
        ShowMice(true);
        _touchText.Object.SetActive(true);
    }

    private void ShowMice(bool areShown)
    {
        foreach (var mouse in mice)
            mouse.Object.SetActive(areShown);
    }
}
