namespace Game.Foundation;

/// <summary>Shows the two simplest delays of <see cref="CoroutineHelper"/>.</summary>
public sealed class CoroutineTest : Component
{
    protected override void OnStart()
    {
        CoroutineHelper.DelayInvoke(Foo, 2f);
        CoroutineHelper.DelayNextFrameInvoke(Foo);
    }

    private static void Foo() => Log.Info("foo!");
}
