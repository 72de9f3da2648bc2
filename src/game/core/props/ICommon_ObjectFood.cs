namespace Brinotak.Game.Core;

/// <summary>A character that can be fed. Its collider needs a <see cref="Puzzle_ObjectCollider"/>.</summary>
public interface ICommon_ObjectFood
{
    /// <summary>Asked at every contact step while food touches the eater. True takes the food now.</summary>
    bool ICommon_ObjectFood_CollisionEnter(Common_ObjectFood food);

    /// <summary>Food that this eater refused now touches something else.</summary>
    void ICommon_ObjectFood_CollisionExit(Common_ObjectFood food);
}
