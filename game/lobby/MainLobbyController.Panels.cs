/*
 * Takes the lobby's panel notifications and turns slot clicks on growth rows into a level-up, a
 * purchase, a mission link or a reward. OnPanelNotification unpacks such a click, then passes the
 * event on to each feature's handler.
 */
using Quorvel.Battle;
using static Quorvel.Lobby.UIMainLobbyGrowthElement;

namespace Quorvel.Lobby;

// The notifications of the panels in which the player buys and collects.
public sealed partial class MainLobbyController
{
    /// <summary>Acts on a click on a slot of a stat's or a mission's row.</summary>
    public void OnRequireSlotClick(UIMainLobbyGrowthElement row, EventType eventType, RequireType requireType)
    {
        Log.Info($"OnRequireSlotClick :: {row.Name} :: {eventType} :: {row.Type}");
        // Null for a row that is not a stat, so LevelUp and Buy then match no case and do nothing;
        // Link and Reward don't depend on it.
        var stat = row.Type == ElementType.Stat ? GameData.Instance.GetStat(row.ElementId) : null;
        switch (eventType)
        {
            case EventType.LevelUp when stat is not null: LevelUpStat(row, stat); break;
            case EventType.Buy when stat is not null: BuyStat(row, stat); break;
            case EventType.Link: LinkMission(row); break;
            case EventType.Reward: RewardMission(row); break;
        }
    }

    private void OnPanelNotification(string eventName, object? target, object?[] values)
    {
        if (eventName is MainLobbyEventKey.RequireSlotClick or BattleEvents.ElementRequireClick
            && target is UIMainLobbyGrowthElement row && values is [EventType eventType, RequireType requireType])
            OnRequireSlotClick(row, eventType, requireType);
        // No handler stops the chain: a slot click acted on above still reaches all five.
        OnMissionNotification(eventName, target);
        OnPetNotification(eventName, target, values);
        OnInventoryNotification(eventName, target, values);
        OnVipNotification(eventName, values);
        OnCouponNotification(eventName);
    }
}
