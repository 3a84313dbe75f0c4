/*
 * Registers three particle templates that share one layout and differ in colour and text size.
 * Build wires the labels and both animations into a Damage component, which plays them and returns
 * the object to its pool.
 */
namespace Tidelark.Game;

/// <summary>The three pooled damage numbers, which rise and fade.</summary>
public static class DamageTemplates
{
    private const string Effects = nameof(AssetLabel.Particle);

    public static void Register()
    {
        Register(ParticleType.NormalDamage, Color.White, 56);
        Register(ParticleType.AdditiveDamage, Theme.Coin, 64);
        Register(ParticleType.CriticalDamage, Theme.Danger, 84);
    }

    /// <summary>
    /// The enum member's name is the asset's name, so renaming a ParticleType member renames its
    /// asset.
    /// </summary>
    private static void Register(ParticleType type, Color color, float size) =>
        Assets.Register(Effects, Template.Ui(type.ToString(), root => Build(root.Rect, color, size)), label: Effects);

    private static void Build(UiRect root, Color color, float size)
    {
        // The animation moves Body and leaves the root alone, because Damage shifts the root to
        // scatter criticals.
        var body = root.Sized(0, 0).Child("Body").Sized(320, size * 1.4f);
        var group = body.Add(new CanvasGroup());
        var value = body.SeaLabel("", size);
        value.Color = color;
        var extra = body.SeaLabel("", size * 0.6f, Hue.Green).CenterAt(Anchor.Top, 240, size, size, size * 0.2f);
        root.Add(new Damage
        {
            valueText = value,
            addText = extra,
            addAnimation = extra.UiRect.Punch(),
            tweenAnimation = body.Once(0.8f, t =>
            {
                body.AnchoredPosition = new Vector2(0, 140 * Ease.OutCubic.At(t));
                // Grows to full size in the first quarter, 0.2 of the 0.8 seconds.
                body.LocalScale = new Vector3(Ease.OutBack.At(MathEx.Clamp01(t * 4)));
                // Stays opaque until t = 0.6, then fades: 0.5 at t = 0.8.
                group.Alpha = 1 - MathEx.SmoothStep(0.6f, 1, t);
            }),
        });
    }
}
