namespace Brinotak.Platform;

/// <summary>A value through one pass of an animation.</summary>
internal abstract class BoneMotion
{
    public abstract float At(float progress);
}

/// <summary>A sine wave, or a row of hops. One that does not fill the pass swells and dies away at its ends.</summary>
internal sealed class SineMotion(
    float rest,
    float amplitude,
    float cycles,
    float phase,
    (float From, float To)? window,
    bool hops
) : BoneMotion
{
    public override float At(float progress)
    {
        float strength = 1;
        if (window is var (from, to))
        {
            progress = (progress - from) / (to - from);
            if (progress is <= 0 or >= 1)
                return rest;
            float fade = Math.Clamp(0.3f / cycles, 0.05f, 0.25f);
            strength = MathF.Min(1, MathF.Min(progress, 1 - progress) / fade);
        }
        float turn = progress * cycles - phase;
        float swing = hops ? MathF.Abs(MathF.Sin(turn * MathF.PI)) : MathF.Sin(turn * MathF.Tau);
        return rest + amplitude * strength * swing;
    }
}
