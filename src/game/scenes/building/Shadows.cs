namespace Brinotak.Game.Scenes;

/// <summary>Contact shadows, for what stands on sand.</summary>
public static class Shadows
{
    private const string Art = "common/shadow";
    private const float DrawnWidth = 0.4f;

    /// <summary>A soft patch on the sand, behind all that stands there.</summary>
    public static SpriteRenderer Shadow(this Level level, (float X, float Y) at, float width) =>
        (SpriteRenderer)level.Scenery(Art, at, z: 3, scale: width / DrawnWidth);

    /// <summary>The same, carried about by a character.</summary>
    public static SpriteRenderer Shadow(this Actor actor, (float X, float Y) at, float width)
    {
        var shadow = actor.Root.AddChild("shadow", at.X, at.Y, 0.001f);
        shadow.Transform.LocalScale = new(new Vector2(width / DrawnWidth), 1);
        return shadow.AddSprite(Art);
    }
}
