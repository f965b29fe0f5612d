namespace Quorvel.BattleView;

// TODO: delete each line once its view has the member itself, and then the file.
internal static class PendingMembers
{
    public static void FailWarpStage(this UIMainGameWarpButtonView button) { }
    public static void SetPet(this MainGamePetView view, Pet pet) { }
    public static void PlayMoveAnimation(this MainGamePetView view, float seconds) { }
    public static void PlayMoveAnimation(this MainGamePartnerView view, float seconds) { }
    public static void Initialize(this MainGamePartnerView view, User.ClassType character, int weaponIndex) { }

    extension(MainGameGoldEventPanelView panel)
    {
        public bool IsPlayingEvent => false;
        public int LastExcutedMonsterKillCount { set { } }
    }
}
