namespace Brinotak.Game.Motion;

/// <summary>A component beside an <see cref="ObjectPoolItem"/> that wants to hear of its comings and goings.</summary>
public interface IObjectPoolItem
{
    /// <summary>The item has gone back to its pool.</summary>
    void setPool(ObjectPoolItem itemPool);

    /// <summary>The item is being handed out.</summary>
    void getPool(ObjectPoolItem itemPool);

    /// <summary>The item has just been made.</summary>
    void initPool(ObjectPoolItem itemPool);
}
