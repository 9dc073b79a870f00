namespace Halvern;

/// <summary>Every colour and size of the interface. No screen has its own.</summary>
public static class Theme
{
    public const float NoteSize = 22;
    public const float BodySize = 28;
    public const float HeadingSize = 32;
    public const float TitleSize = 40;
    public const float HeroSize = 64;

    public const float ButtonRadius = 12;
    public const float CardRadius = 16;
    public const float WindowRadius = 24;

    public const float ControlHeight = 56;
    public const float TopBarHeight = 88;

    public static readonly SKColor Text = new(0xFF2B2A33);
    public static readonly SKColor Muted = new(0xFF6F6A66);
    public static readonly SKColor Paper = new(0xFFFBF6EA);
    public static readonly SKColor Card = SKColors.White;
    public static readonly SKColor Line = new(0xFFE4D9C3);

    /// <summary>A sunken area of the paper: tracks, wells, disabled buttons.</summary>
    public static readonly SKColor Well = new(0xFFF1E9D7);

    public static readonly SKColor Jade = new(0xFF1F5C55);
    public static readonly SKColor JadeLight = new(0xFF2C7369);
    public static readonly SKColor JadeDark = new(0xFF17463F);
    public static readonly SKColor JadeSoft = new(0xFFC6E3D9);
    public static readonly SKColor JadeTint = new(0xFFE1EFEA);
    public static readonly SKColor Gold = new(0xFFD9A441);
    public static readonly SKColor GoldLight = new(0xFFE8BA62);

    /// <summary>Gold dark enough to read as text.</summary>
    public static readonly SKColor GoldDark = new(0xFF94660F);

    public static readonly SKColor GoldTint = new(0xFFFAEFD5);
    public static readonly SKColor Gain = new(0xFF2E7D4F);
    public static readonly SKColor GainTint = new(0xFFE2F1E6);
    public static readonly SKColor Loss = new(0xFFB8402F);
    public static readonly SKColor LossTint = new(0xFFFAE6E1);
    public static readonly SKColor OnDark = SKColors.White;

    /// <summary>The heading of the level conditions, and a condition that is not met.</summary>
    public static readonly SKColor Goal = new(0xFFE09749);

    public static readonly SKColor Unmet = new(0xFFF12D2D);

    /// <summary>Laid over whatever a window blocks.</summary>
    public static readonly SKColor Dim = new(0x8C141A18);

    /// <summary>The ground of toasts and the ticker.</summary>
    public static readonly SKColor Smoke = new(0xE62B2A33);

    public static readonly Surface CardBox = new(Card, CardRadius) { Border = Line };
    public static readonly Surface WellBox = new(Well, CardRadius);
    public static readonly Surface WindowBox = new(Paper, WindowRadius) { Shadow = 24 };

    /// <summary>Hands the theme to the engine's own widgets.</summary>
    public static void Apply() => WidgetStyle.Current = new WidgetStyle
    {
        Backdrop = Paper,
        Text = Text,
        MutedText = Muted,
        Field = Card,
        Line = Line,
        Primary = Jade,
        Highlight = JadeTint,
        FontSize = BodySize,
        Radius = ButtonRadius,
        ControlHeight = ControlHeight,
    };
}
