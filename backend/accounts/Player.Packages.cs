namespace Quorvel.Backend;

// The purchase limits. A purchase counts in the period of its package's limit that holds the player's day: its month, or
// the thirty days from the first purchase after the last period. A period allows its purchases once, whichever clock shows
// it and however often a clock comes back to it. A period that begins beyond a clock's reach was bought in under a clock
// that ran ahead: the first clock behind it to meet it counts those purchases in its own period as well, as a day ahead
// that paid counts as taken today.
internal sealed partial class Player
{
    // Beyond this, the oldest period is let go, and none can begin before the next.
    private const int MaxPeriods = 16;

    /// <summary>The purchases of the package in the period that holds the player's day; its limit where none can begin.</summary>
    public int Purchases(PackageDesign package) => account.Packages.GetValueOrDefault(package.Id).Count;

    /// <summary>Counts a purchase in the period that holds the player's day.</summary>
    public void CountPurchase(PackageDesign package, DateTimeOffset now)
    {
        var bought = account.Packages.GetValueOrDefault(package.Id);
        var periods = PeriodsOf(package, bought);
        var forgotten = bought.Forgotten;
        var index = Holding(package, periods, account.Day);
        if (index < 0 && CanBegin(package, periods, forgotten, account.Day))
            index = Begin(package, periods, ref forgotten, account.Day);
        if (index >= 0)
            periods[index] = periods[index] with { Count = periods[index].Count + 1 };

        account.Packages[package.Id] = bought with
        {
            Count = index >= 0 ? periods[index].Count : bought.Count,
            LastTime = now,
            LastDay = account.Day,
            CountedDay = default,
            Periods = [.. periods],
            Forgotten = forgotten,
        };
    }

    // Runs at every call for every package held, so it writes only what changed.
    private void SeePackages(DateOnly day, DateOnly reach, DateTimeOffset now)
    {
        foreach (var (id, bought) in account.Packages)
        {
            if (design.Packages.GetValueOrDefault(id) is not { } package)
                continue;

            var met = bought.Periods is not { } kept || Array.Exists(kept, period => IsFar(period, bought, reach))
                ? MeetFarPeriods(package, bought, day, reach)
                : bought;
            var periods = met.Periods ?? [];
            var present = Holding(package, periods, day);
            var seen = met with
            {
                Count = present >= 0 ? periods[present].Count
                    : CanBegin(package, periods, met.Forgotten, day) ? 0 : package.Allowance,

                // The game delivers the daily contents once a day after this, so it must not lie ahead.
                LastTime = met.LastTime > now ? now : met.LastTime,
            };
            if (seen != bought)
                account.Packages[id] = seen;
        }
    }

    private static bool IsFar(PurchasePeriod period, PackagePurchases bought, DateOnly reach) =>
        period.From > reach && period.From > bought.FarSeen;

    // Counts the purchases of periods begun beyond the reach in the player's period too, once, up to the limit.
    private static PackagePurchases MeetFarPeriods(PackageDesign package, PackagePurchases bought, DateOnly day, DateOnly reach)
    {
        var (periods, farSeen, forgotten) = (PeriodsOf(package, bought), bought.FarSeen, bought.Forgotten);
        var far = periods.Where(period => IsFar(period, bought, reach)).ToList();
        if (far.Count > 0)
        {
            farSeen = far[^1].From;
            var index = Holding(package, periods, day);
            if (index < 0 && CanBegin(package, periods, forgotten, day))
                index = Begin(package, periods, ref forgotten, day);
            if (index >= 0)
            {
                var count = Math.Min(package.Allowance, (long)periods[index].Count + far.Sum(period => period.Count));
                periods[index] = periods[index] with { Count = (int)count };
            }
        }

        return bought with { CountedDay = default, Periods = [.. periods], FarSeen = farSeen, Forgotten = forgotten };
    }

    // A record from before the periods were kept has the count of its last period and the day it was counted on.
    private static List<PurchasePeriod> PeriodsOf(PackageDesign package, PackagePurchases bought)
    {
        if (bought.Periods is { } periods)
            return [.. periods];
        var counted = bought.CountedDay != default ? bought.CountedDay : bought.LastDay;
        return bought.Count > 0 ? [new(package.PeriodFrom(counted), bought.Count)] : [];
    }

    private static int Holding(PackageDesign package, IReadOnlyList<PurchasePeriod> periods, DateOnly day)
    {
        for (var index = 0; index < periods.Count; index++)
        {
            if (periods[index].From <= day && day < package.PeriodEnd(periods[index].From))
                return index;
        }

        return -1;
    }

    // A period begins on a day that no period holds, where it would reach into none that begins later, and would not be the
    // first to be let go.
    private static bool CanBegin(PackageDesign package, IReadOnlyList<PurchasePeriod> periods, DateOnly forgotten, DateOnly day)
    {
        var (from, end) = (package.PeriodFrom(day), package.PeriodEnd(package.PeriodFrom(day)));
        return from >= forgotten && (periods.Count < MaxPeriods || from > periods[0].From)
            && !periods.Any(period => period.From >= from && period.From < end);
    }

    private static int Begin(PackageDesign package, List<PurchasePeriod> periods, ref DateOnly forgotten, DateOnly day)
    {
        var period = new PurchasePeriod(package.PeriodFrom(day), 0);
        var index = periods.FindIndex(kept => kept.From > period.From);
        index = index < 0 ? periods.Count : index;
        periods.Insert(index, period);
        if (periods.Count <= MaxPeriods)
            return index;

        forgotten = package.PeriodEnd(periods[0].From);
        periods.RemoveAt(0);
        return index - 1;
    }
}
