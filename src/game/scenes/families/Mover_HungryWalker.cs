namespace Brinotak.Game.Scenes.Families;

/// <summary>A walker that stops to eat what it is fed, as a <see cref="Food_Eater"/>, and then walks on.</summary>
public abstract class Mover_HungryWalker : Mover_WaitingWalker, ICommon_ObjectFood
{
    private Food_Eater _eater = null!;

    protected override int RestlessCoin => 50;

    public override void init()
    {
        base.init();
        _eater = new Food_Eater(_puzzleObject, Idle);
    }

    public bool ICommon_ObjectFood_CollisionEnter(Common_ObjectFood food)
    {
        if (!_eater.TryEat())
            return false;
        StopWaiting();
        _pluginMove.Stop();
        return true;
    }

    public virtual void ICommon_ObjectFood_CollisionExit(Common_ObjectFood food)
    {
        _touchObject.SetTouchable(true);
        Rest();
    }
}
