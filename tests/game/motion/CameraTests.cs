/*
 * Checks the main camera's measures and reset, and the curtain that covers the view. The curtain
 * has alpha 1 when closed, and a full fade takes 0.8 s in either direction. Starting a fade drops
 * the one under way together with its callback.
 */
namespace Brinotak.Tests;

public sealed class CameraTests : MotionTest
{
    [Fact]
    public void The_view_is_measured_once_and_reset_at_the_start_of_a_level()
    {
        Assert.Equal(new(4, 2), CameraController.CameraSize);
        Cameras.Main.Size = 2;
        Cameras.MainTransform.Position = new(5, 3, -10);
        // Uses the 4 by 2 view measured earlier, not the new size: 5 + 4 / 2 = 7 and 3 - 2 / 2 =
        // 2.
        Assert.Equal(new(7, 2, -10), Cameras.GetMainPosition(1, -1));

        Cameras.ResetMain();
        Assert.Equal((1, new Vector3(0, 0, -10)), (Cameras.Main.Size, Cameras.MainTransform.Position));
    }

    [Fact]
    public void The_curtain_starts_closed_and_opens_in_real_time()
    {
        var curtain = NewCurtain();
        Assert.Equal(1, curtain.Alpha);
        var opened = 0;
        // With scaled time stopped, only real time can move the fade.
        Time.Scale = 0;
        curtain.FadeOut(() => opened++);
        Takes(0.8f, () => opened > 0);
        Assert.False(curtain._spriteRenderer.Enabled);

        curtain.FadeIn();
        Run(1);
        Assert.Equal((1, 1f, true), (opened, curtain.Alpha, curtain._spriteRenderer.Enabled));
    }

    [Fact]
    public void A_fade_replaces_the_running_one_and_takes_its_full_time()
    {
        var curtain = NewCurtain();
        List<string> heard = [];
        curtain.FadeOut(() => heard.Add("open"));
        Run(0.4f);
        curtain.FadeIn(() => heard.Add("closing"), () => heard.Add("closed"));
        Run(0.4f);
        // The closing fade began at 0.5 and is half done: 0.5 + 0.5 / 2 = 0.75.
        AssertNear(0.75f, curtain.Alpha);
        Takes(0.4f, () => !curtain._isFadeInProgress);
        Assert.Equal(["closing", "closed"], heard);
    }

    private static CameraFadeController NewCurtain() =>
        NewObject().Add(new CameraFadeController { _spriteRenderer = NewSprite() });
}
