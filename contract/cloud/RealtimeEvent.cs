namespace Quorvel.Contract;

/// <summary>A change in a collection that is listened to.</summary>
/// <param name="Kind">What happened.</param>
/// <param name="Key">The record's key; empty for a failure.</param>
/// <param name="Text">An added record's JSON, or a failure's message.</param>
public readonly record struct RealtimeEvent(RealtimeEventKind Kind, string Key, string Text = "");
