namespace Halvern;

/// <summary>A meaning given by colour: an ink and the pale ground it reads on.</summary>
public sealed record Tone(SKColor Ink, SKColor Ground)
{
    public static readonly Tone Primary = new(Theme.Jade, Theme.JadeTint);
    public static readonly Tone Accent = new(Theme.GoldDark, Theme.GoldTint);
    public static readonly Tone Gain = new(Theme.Gain, Theme.GainTint);
    public static readonly Tone Loss = new(Theme.Loss, Theme.LossTint);
    public static readonly Tone Neutral = new(Theme.Muted, Theme.Well);

    /// <summary>Solid gold, for levels.</summary>
    public static readonly Tone Level = new(Theme.Text, Theme.Gold);

    /// <summary>A tinted card. It sets a summary off from the white cards of what is summed up.</summary>
    public Surface Box => new(Ground, Theme.CardRadius) { Border = Ink.WithAlpha(40) };

    /// <summary>The same ink on white, for what stands on a <see cref="Box"/>.</summary>
    public Tone OnBox => this with { Ground = Theme.Card };
}
