namespace Quorvel.Framework;

/// <summary>How one copy of a prop is coloured, lit and worded.</summary>
internal readonly record struct PropLook(Color Color, Color Light, float Haze, string Text = "");
