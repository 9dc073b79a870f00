namespace Halvern;

/// <summary>The looks of the game's buttons.</summary>
public static class Skins
{
    public static readonly ButtonSkin Primary = Filled(Theme.Jade, Theme.JadeLight, Theme.JadeDark, Theme.OnDark);

    public static readonly ButtonSkin Secondary = Outlined(Theme.Jade, Theme.JadeTint);

    /// <summary>The main action of each of several like cards, none of which is the view's one primary button.</summary>
    public static readonly ButtonSkin Offer = Outlined(Theme.Jade, Theme.JadeTint) with
    {
        Normal = new Surface(Theme.JadeSoft, Theme.ButtonRadius) { Border = Theme.Jade },
    };

    /// <summary>For what cannot be undone.</summary>
    public static readonly ButtonSkin Danger = Outlined(Theme.Loss, Theme.LossTint);

    /// <summary>For a removal that every card of a list offers: its outline turns red only under the pointer.</summary>
    public static readonly ButtonSkin Discreet = Danger with { Normal = Theme.CardBox with { Radius = Theme.ButtonRadius } };

    /// <summary>Looks disabled but takes the click, so that the refusal can be explained.</summary>
    public static readonly ButtonSkin Unavailable = Filled(Theme.Well, Theme.Line, Theme.Line, Theme.Muted);

    /// <summary>A level badge that can be clicked.</summary>
    public static readonly ButtonSkin Level = Filled(Theme.Gold, Theme.GoldLight, Theme.Gold, Theme.Text, Surface.Pill);

    public static readonly ButtonSkin Alert =
        Filled(Theme.Loss, Theme.Loss.WithAlpha(200), Theme.Loss, Theme.OnDark, Surface.Pill);

    /// <summary>No box until the pointer comes.</summary>
    public static readonly ButtonSkin Quiet = new(null, Theme.Muted)
    {
        Hover = new Surface(Theme.Well, Theme.ButtonRadius),
        Pressed = new Surface(Theme.Line, Theme.ButtonRadius),
    };

    /// <summary>On the jade of the top bar.</summary>
    public static readonly ButtonSkin OnDark =
        Filled(Theme.OnDark.WithAlpha(36), Theme.OnDark.WithAlpha(70), Theme.JadeDark, Theme.OnDark);

    /// <summary>A whole card that can be clicked.</summary>
    public static readonly ButtonSkin Card = new(Theme.CardBox)
    {
        Hover = Theme.CardBox with { Border = Theme.Jade },
        Pressed = Theme.CardBox with { Fill = Theme.JadeTint, Border = Theme.Jade },
    };

    private static ButtonSkin Filled(
        SKColor fill, SKColor hover, SKColor pressed, SKColor ink, float radius = Theme.ButtonRadius) =>
        new(new Surface(fill, radius), ink)
        {
            Hover = new Surface(hover, radius),
            Pressed = new Surface(pressed, radius),
            Disabled = new Surface(Theme.Well, radius),
            DisabledInk = Theme.Muted,
        };

    private static ButtonSkin Outlined(SKColor ink, SKColor tint)
    {
        var box = new Surface(Theme.Card, Theme.ButtonRadius) { Border = ink };
        return Filled(Theme.Card, tint, tint, ink) with
        {
            Normal = box,
            Hover = box with { Fill = tint },
            Pressed = box with { Fill = tint, BorderWidth = 4 },
        };
    }
}
