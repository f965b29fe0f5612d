namespace Quorvel.BattleView;

// TODO: delete each line once its view has the member itself, and then the file.
internal static class PendingMembers
{
    public static void FailWarpStage(this UIMainGameWarpButtonView button) { }

    extension(MainGameGoldEventPanelView panel)
    {
        public bool IsPlayingEvent => false;
        public int LastExcutedMonsterKillCount { set { } }
    }
}
