namespace Quorvel.Lobby;

/// <summary>What the lobby's views ask about a costume.</summary>
public static class CostumeFacts
{
    extension(Costume costume)
    {
        /// <summary>The copies beyond the first, each of which pays for one level.</summary>
        public int SpareCopies => User.Instance.GetUserCostume(costume.Id)?.extraQuantity ?? 0;

        /// <summary>Whether it is owned and takes levels, which a character's default costume does not.</summary>
        public bool TakesLevels => costume.Level > 0 && !GameData.IsDefaultCostume(costume.Id);

        /// <summary>Whether the player can pay for its next level.</summary>
        public bool CanBeImproved => costume.TakesLevels && (costume.CanLevelup || costume.SpareCopies > 0);

        public Rarity Grade => GameData.Instance.Rarities[costume.Rarity];

        /// <summary>The character that the pop-ups compare it for: Siyeon when its id lies in no character's range.</summary>
        public int ShownWearer => Characters.WearerOf(costume.Id) is >= 0 and var bodyId ? bodyId : (int)User.ClassType.Siyeon;

        /// <summary>Says which character wears it.</summary>
        public string WearerText => Locale.Text((User.ClassType)costume.ShownWearer switch
        {
            User.ClassType.Marco => TextIds.ForMarco,
            User.ClassType.William => TextIds.ForWilliam,
            User.ClassType.Kevin => TextIds.ForKevin,
            User.ClassType.Duzar => TextIds.ForDuzar,
            _ => TextIds.ForSiyeon,
        });

        /// <summary>
        /// One of its own stats at its present level, or at level 1 while it is not owned; 0 for a stat that it lacks.
        /// </summary>
        public float OwnValue(ulong statId) =>
            costume.Stats.ContainsKey(statId) ? costume.GetStatValueToLevel(statId, Math.Max(1, costume.Level)) : 0;
    }
}
