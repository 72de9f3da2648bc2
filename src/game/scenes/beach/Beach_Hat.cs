namespace Brinotak.Game.Scenes.Beach;

/// <summary>A sun hat for the girl.</summary>
public sealed class Beach_Hat : Beach_Wearable
{
    protected override Transform SnapPoint => _girl._hatPoint;
    protected override string WornEvent => "AddHat";
}
