namespace Quorvel.Framework;

/// <summary>One view of a place, from its file in resources/map/places. The lists are painted in the order given here.</summary>
internal sealed class Place
{
    /// <summary>Colours from the top of the picture down to the horizon.</summary>
    public required Color[] Sky { get; init; }

    /// <summary>The colour into which everything fades with distance.</summary>
    public Color Haze { get; init; }

    /// <summary>The depth, in world units, at which about two thirds of a colour is lost to the haze.</summary>
    public float Visibility { get; init; } = 110;

    /// <summary>Multiplies every colour that does not shine, so that shared props take on the mood of the place.</summary>
    public Color Light { get; init; } = Color.White;

    /// <summary>The line of light along the edges of boxes.</summary>
    public Color Rim { get; init; } = Color.Clear;

    public Color Ground { get; init; }

    public int Stars { get; init; }

    public Cutout? Sun { get; init; }

    /// <summary>Clouds, skylines and mountains: too far off for perspective.</summary>
    public Cutout[] Horizon { get; init; } = [];

    /// <summary>What this view alone has on its horizon.</summary>
    public Cutout[] Landmarks { get; init; } = [];

    /// <summary>Roads, floors, walls and ceilings, one row after another.</summary>
    public PlaceRow[] Surfaces { get; init; } = [];

    /// <summary>Whatever stands in the place, from far to near.</summary>
    public PlaceRow[] Things { get; init; } = [];

    /// <summary>What this view alone has among its things.</summary>
    public PlaceRow[] Extras { get; init; } = [];

    /// <summary>Specks in the air: embers, fireflies, dust.</summary>
    public Color[] Motes { get; init; } = [];

    /// <summary>Whether left and right are swapped.</summary>
    public bool Mirrored { get; init; }
}
