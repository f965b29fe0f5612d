namespace Quorvel.Backend;

/// <summary>The kinds of collection in the realtime store, which differ in who may do what.</summary>
internal enum CollectionKind
{
    /// <summary>The leaderboard: everyone reads it, and each player writes their own record.</summary>
    Levels,

    /// <summary>Each player reads and writes their own record only.</summary>
    Private,

    /// <summary>As <see cref="Private"/>, for listed testers.</summary>
    TesterRecords,

    /// <summary>Each player reads their own entry; only the operator writes.</summary>
    TesterList,

    /// <summary>Everyone reads and posts; testers remove.</summary>
    Chat,
}
