namespace Brinotak.Game.Motion;

/// <summary>For components that are set up to work either in local or in world terms.</summary>
internal static class TransformSpace
{
    public static Vector3 GetPosition(this Transform transform, bool isLocal) =>
        isLocal ? transform.LocalPosition : transform.Position;

    public static void SetPosition(this Transform transform, Vector3 position, bool isLocal)
    {
        if (isLocal)
            transform.LocalPosition = position;
        else
            transform.Position = position;
    }
}
