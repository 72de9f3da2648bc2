namespace Brinotak.Game.Motion;

/// <summary>The settings that parallax layers and their items choose from.</summary>
public static class ParalaxEnums
{
    public enum AXIS_DIRECTION
    {
        x = 0,
        y = 1,
        xy = 2,
        none = 3,
    }

    /// <summary>Whether a setting is off, fixed, or drawn from a range at each use.</summary>
    public enum VALUE_TYPE
    {
        none = 0,
        single = 1,
        range = 2,
    }

    public enum HIDE_ITEM_ACTION
    {
        set_pool = 0,
        set_disable = 1,
        none = 99,
    }

    public enum ITEM_ALLIGN
    {
        none = 0,
        center = 1,
        start = 2,
        end = 3,
    }

    /// <summary>When the chain is sorted again.</summary>
    public enum ITEM_STACK_UPDATE
    {
        none = 0,
        remove = 1,
        distance_change = 2,
    }

    /// <summary>1 on each axis that is named, 0 on the others.</summary>
    internal static Vector2 Mask(this AXIS_DIRECTION axes) =>
        new(
            axes is AXIS_DIRECTION.x or AXIS_DIRECTION.xy ? 1 : 0,
            axes is AXIS_DIRECTION.y or AXIS_DIRECTION.xy ? 1 : 0
        );

    internal static float Choose(this VALUE_TYPE type, float single, Vector2 range) =>
        type switch
        {
            VALUE_TYPE.single => single,
            VALUE_TYPE.range => Rng.Within(range),
            _ => 0,
        };
}
