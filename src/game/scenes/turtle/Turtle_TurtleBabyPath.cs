namespace Brinotak.Game.Scenes.Turtle;

/// <summary>One baby turtle's lane in the water, at the height and depth of its object.</summary>
public sealed class Turtle_TurtleBabyPath : Component
{
    /// <summary>The least and the most by which a swimmer is above the lane.</summary>
    public Vector2 _rangeY;
}
