namespace Brinotak.Game.Scenes.North;

/// <summary>The moon, which rocks on its <c>_jellyExt</c> with no sound of its own.</summary>
public sealed class North_Moon : Prop_Jelly
{
    public Object_JellyExt _jellyExt = null!;

    protected override void Wobble() => _jellyExt.Play();
}
