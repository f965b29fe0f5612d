namespace Quorvel.BattleView;

/// <summary>The plainer panel for gold monsters alone, for a scene without rescues. It needs a backdrop.</summary>
public sealed class MainGameGoldMonsterPanelView : TapEventPanelView<MainGameGoldMonsterView>
{
    public const int AppearChapter = 2;

    protected override bool HasGoldMonsters => app.model.PlayingChapter >= AppearChapter;

    protected override bool IsLeft(Rectangle place) => place.AnchorMin.X < 0.5f;

    protected override void OnStart()
    {
        base.OnStart();
        _eventMonster.CanvasWidth = app.view.UiCanvasRectTransform.Size.X;
    }
}
