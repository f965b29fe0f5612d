namespace Quorvel.Framework;

/// <summary>The colour of a button's rim in each of its states.</summary>
public readonly record struct ColorBlock(Color Normal, Color Highlighted, Color Pressed, Color Disabled);
