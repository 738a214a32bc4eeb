/*
 * Builds the GameObject tree for one effect kind, which the pool's build delegate calls for each
 * copy it needs. Build picks an explosion or a hit with a scale, and that method puts an
 * EffectController and a main burst on the root and hangs the other bursts under it as children.
 * Nothing plays at build time: the controller later plays its one particle system, placing the
 * root first. The two materials are shared by all effects, so colours are set on each particle
 * system and not on the material.
 */
using static ParticleLook;

/// <summary>
/// The looks of the six effect kinds. An explosion is a flash, a fireball, sparks, flying debris and a
/// rising cloud of smoke; a hit is a flash, a spray of sparks and a puff of dust. Sizes grow with the kind.
/// </summary>
internal static class EffectLooks
{
    /// <summary>
    /// Tints for start colours and fades; fading to one of them at alpha 0 shifts the hue while the
    /// particle vanishes.
    /// </summary>
    static readonly Color Hot = new(1f, 0.86f, 0.55f);
    static readonly Color Fire = new(1f, 0.55f, 0.15f);
    static readonly Color Ember = new(0.55f, 0.12f, 0.03f);
    static readonly Color Spark = new(1f, 0.8f, 0.35f);

    public static GameObject Build(SpecialData.Particle kind)
    {
        // The layer is set last because SetLayer walks the children present at that moment; a
        // burst added afterwards would keep its own layer.
        var go = Look(kind);
        CombatLayers.SetLayer(go, CombatLayers.Effects);
        return go;
    }

    /// <summary>
    /// The last arm takes every value not named above it, None included, though EffectTemplates
    /// builds only the kinds below None.
    /// </summary>
    static GameObject Look(SpecialData.Particle kind) => kind switch
    {
        SpecialData.Particle.Smal_Explotion => Explosion(kind, 0.6f, debris: false),
        SpecialData.Particle.Normal_Explotion => Explosion(kind, 1f, debris: true),
        SpecialData.Particle.Big_Explotion => Explosion(kind, 1.8f, debris: true),
        SpecialData.Particle.Small_Hit => Hit(kind, 0.6f),
        SpecialData.Particle.Normal_Hit => Hit(kind, 1f),
        _ => Hit(kind, 1.6f),
    };

    /// <summary>
    /// The scale s multiplies counts, speeds, sizes and emission radii but not lifetimes, so one
    /// controller time suits each explosion size.
    /// </summary>
    static GameObject Explosion(SpecialData.Particle kind, float s, bool debris)
    {
        var go = new GameObject(kind.ToString());
        var effect = go.AddComponent<EffectController>();
        // Must outlast the longest particle, here smoke at up to 2.8 seconds, since the controller
        // deactivates the whole object when the time runs out.
        effect.time = 3f;

        // The added constant keeps small explosions full: at 0.6 the count is 14 + 8 = 22, at 1.8
        // it is 43 + 8 = 51.
        var fireball = Burst(go, (int)(24 * s) + 8, Glow, new FloatRange(0.45f, 1.1f), new FloatRange(2f * s, 7f * s), new FloatRange(2.6f * s, 5f * s));
        fireball.shape.radius = 0.6f * s;
        fireball.main.startColor = new ColorRange(Hot, Fire);
        fireball.main.damping = 3f;
        // Negative gravity makes the flames drift upwards, while damping slows their outward rush.
        fireball.main.gravityModifier = -0.12f;
        fireball.main.startRotation = new FloatRange(0f, 360f);
        fireball.colorOverLifetime.enabled = true;
        fireball.colorOverLifetime.gradient = Fade((0f, Color.white), (0.35f, new Color(1f, 0.6f, 0.25f, 0.9f)), (1f, Ember.WithAlpha(0f)));
        fireball.sizeOverLifetime.Set(0.6f, 1.8f);
        // The controller holds only this root system; the bursts below have playOnAwake off and
        // start through its Play(true).
        effect.particle = fireball;

        var flash = Child(go, "Flash", 2, Glow, new FloatRange(0.12f, 0.18f), 0f, new FloatRange(7f * s, 9f * s));
        flash.main.startColor = new Color(1f, 0.95f, 0.8f);
        flash.colorOverLifetime.Set(Color.white, Fire.WithAlpha(0f));

        var sparks = Child(go, "Sparks", (int)(45 * s) + 10, Glow, new FloatRange(0.4f, 1f), new FloatRange(10f * s, 24f * s), new FloatRange(0.14f * s, 0.3f * s));
        sparks.renderMode = ParticleRenderMode.StretchedBillboard;
        sparks.velocityScale = 0.06f;
        sparks.main.startColor = new ColorRange(Spark, Fire);
        sparks.main.gravityModifier = 1f;
        sparks.main.damping = 1f;
        sparks.colorOverLifetime.Set(Color.white, Ember.WithAlpha(0f));

        var smoke = Child(go, "Smoke", (int)(12 * s) + 4, Smoke, new FloatRange(1.6f, 2.8f), new FloatRange(1f * s, 4f * s), new FloatRange(2.6f * s, 5.5f * s));
        smoke.shape.radius = 0.8f * s;
        smoke.main.startColor = new ColorRange(new Color(0.16f, 0.15f, 0.14f), new Color(0.3f, 0.28f, 0.26f));
        smoke.main.gravityModifier = -0.08f;
        smoke.main.damping = 1.5f;
        smoke.main.startRotation = new FloatRange(0f, 360f);
        smoke.main.angularVelocity = new FloatRange(-30f, 30f);
        // Times in the gradient are fractions of a particle's life: one living 2 seconds stays
        // invisible until 0.36 s and is thickest at 0.8 s.
        smoke.colorOverLifetime.enabled = true;
        // The smoke thickens once the fireball has burned out, so it does not hide the flames.
        smoke.colorOverLifetime.gradient = Fade((0f, Color.white.WithAlpha(0f)), (0.18f, Color.white.WithAlpha(0f)), (0.4f, Color.white.WithAlpha(0.75f)), (1f, new Color(0.8f, 0.8f, 0.8f, 0f)));
        smoke.sizeOverLifetime.Set(0.5f, 2.2f);

        if (debris)
        {
            // No constant is added to this count, giving 16 chunks at scale 1 and 28 at 1.8;
            // gravity above 1 pulls them down faster than the sparks.
            var chunks = Child(go, "Debris", (int)(16 * s), Smoke, new FloatRange(1f, 1.8f), new FloatRange(6f * s, 14f * s), new FloatRange(0.3f * s, 0.6f * s));
            chunks.main.startColor = new ColorRange(new Color(0.08f, 0.07f, 0.06f), new Color(0.22f, 0.18f, 0.14f));
            chunks.main.gravityModifier = 1.6f;
            chunks.main.angularVelocity = new FloatRange(-360f, 360f);
            chunks.colorOverLifetime.Set(Color.white, Color.white.WithAlpha(0f));
        }
        return go;
    }

    static GameObject Hit(SpecialData.Particle kind, float s)
    {
        var go = new GameObject(kind.ToString());
        var effect = go.AddComponent<EffectController>();
        // Long enough for the dust, which lives at most 0.8 seconds.
        effect.time = 1f;

        // One motionless particle on the root, which also serves as the system the controller
        // plays.
        var flash = Burst(go, 1, Glow, 0.08f, 0f, 1.3f * s);
        flash.main.startColor = new Color(1f, 0.9f, 0.6f);
        flash.colorOverLifetime.Set(Color.white, Fire.WithAlpha(0f));
        effect.particle = flash;

        var sparks = Child(go, "Sparks", (int)(14 * s) + 4, Glow, new FloatRange(0.15f, 0.4f), new FloatRange(4f * s, 10f * s), new FloatRange(0.07f * s, 0.15f * s));
        sparks.renderMode = ParticleRenderMode.StretchedBillboard;
        sparks.velocityScale = 0.05f;
        sparks.main.startColor = new ColorRange(Spark, Fire);
        sparks.main.gravityModifier = 0.8f;
        sparks.colorOverLifetime.Set(Color.white, Ember.WithAlpha(0f));

        var puff = Child(go, "Dust", (int)(4 * s) + 2, Smoke, new FloatRange(0.4f, 0.8f), new FloatRange(0.5f * s, 1.5f * s), new FloatRange(0.6f * s, 1.2f * s));
        puff.main.startColor = new ColorRange(new Color(0.35f, 0.32f, 0.28f, 0.7f), new Color(0.5f, 0.47f, 0.42f, 0.6f));
        puff.colorOverLifetime.Set(Color.white, Color.white.WithAlpha(0f));
        puff.sizeOverLifetime.Set(0.6f, 1.6f);
        return go;
    }
}
