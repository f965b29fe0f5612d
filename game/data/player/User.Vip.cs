namespace Quorvel.Data;

// The VIP level, which the points from purchases raise, and its rewards.
public sealed partial class User
{
    private int _iVipLevel;
    private long _lnVipPoint;
    private bool _isVipDailyReward;
    private bool[] _isVipRateUpRewards = new bool[VipRules.MaxLevel + 1];

    /// <summary>Setting it also sets <see cref="VipPoint"/> to the points that reach the level.</summary>
    public int VipLevel
    {
        get => _iVipLevel;
        set
        {
            _iVipLevel = VipRules.Clamp(value);
            VipPoint = VipRules.PointsOf(_iVipLevel, VipLevelUpPoints);
        }
    }

    public long VipPoint { get => _lnVipPoint; set => Change(ref _lnVipPoint, value); }

    /// <summary>Whether today's VIP reward was collected.</summary>
    public bool IsVipDailyReward { get => _isVipDailyReward; set => Change(ref _isVipDailyReward, value); }

    /// <summary>Whether the rank-up reward was collected, by VIP level.</summary>
    public bool[] IsVipRateUpRewards { get => _isVipRateUpRewards; set => Change(ref _isVipRateUpRewards, value); }

    private static long[] VipLevelUpPoints =>
        [.. GameData.Instance.VipLevels.Values.OrderBy(vip => vip.Level).Select(vip => vip.LevelUpPoint)];

    /// <summary>Adds VIP points and raises the level past every threshold they reach.</summary>
    public void VipPointUp(long points)
    {
        _iVipLevel = VipRules.LevelFor(_iVipLevel, VipPoint + points, VipLevelUpPoints);
        VipPoint += points;
    }
}
