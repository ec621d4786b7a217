namespace Poppadine.Game.Screens.Kit;

/// <summary>The four shades that a button of one colour is made of.</summary>
public sealed record Family(Color Light, Color Base, Color Lip, Color Deep)
{
    /// <summary>The main action, and whatever is selected.</summary>
    public static readonly Family Pink = Of(0xFFA6C6, 0xFF7AA8, 0xDB4F86, 0xA32A5E);

    /// <summary>The second action.</summary>
    public static readonly Family Gold = Of(0xFFE99C, 0xFFD45E, 0xE5A232, 0x8F4E12);

    /// <summary>Saving, and whatever is on.</summary>
    public static readonly Family Mint = Of(0xA4F0C8, 0x62D9A0, 0x32AB77, 0x176B4B);

    /// <summary>The community, and information.</summary>
    public static readonly Family Sky = Of(0xAEE2FF, 0x74C6FA, 0x4598D8, 0x235F9C);

    /// <summary>Tools and advertisements.</summary>
    public static readonly Family Lilac = Of(0xD3C0FF, 0xB197FA, 0x8769D9, 0x5A3FA6);

    /// <summary>Closing and deleting.</summary>
    public static readonly Family Coral = Of(0xFFB3A0, 0xFF8877, 0xDB5B52, 0x9E3233);

    /// <summary>Quiet buttons.</summary>
    public static readonly Family White = Of(0xFFFFFF, 0xFFF1F7, 0xE2BBD6, 0x4A2F4F);

    /// <summary>Whatever is disabled.</summary>
    public static readonly Family Grey = Of(0xEEE9F0, 0xE2DBE6, 0xC4B9CA, 0x695C6F);

    /// <summary>Too light for white letters.</summary>
    public bool IsPale => this == White || this == Grey;

    private static Family Of(uint light, uint @base, uint lip, uint deep) => new(Color.Rgb(light), Color.Rgb(@base), Color.Rgb(lip), Color.Rgb(deep));
}

public static class Theme
{
    public const float Margin = 32;

    /// <summary>A radius that makes a pill of any box.</summary>
    public const float Pill = 999;
    public const float TileRadius = 32;
    public const float PanelRadius = 48;
    public const float WindowRadius = 64;

    /// <summary>The strip at the bottom that belongs to the banner.</summary>
    public const float BannerHeight = 130;

    public static readonly Color Ink = Color.Rgb(0x4A2F4F);
    public static readonly Color SoftInk = Color.Rgb(0x77577E);
    public static readonly Color Panel = Color.Rgb(0xFFF9F4);
    public static readonly Color Well = Color.Rgb(0xFFE8F1);
    public static readonly Color Line = Color.Rgb(0xF3CFE0);
    public static readonly Color Track = Color.Rgb(0xF1E2EF);
    public static readonly Color Shadow = Ink.Faded(0.15f);
    public static readonly Color PinkTag = Color.Rgb(0xD42F6E);
    public static readonly Color LilacTag = Color.Rgb(0x7655CF);
    public static readonly Color SkyTag = Color.Rgb(0x2B72B8);
}
