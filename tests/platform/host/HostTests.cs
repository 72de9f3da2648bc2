/*
 * Input reports and requests to open addresses are followed through the platform layer. Reports
 * that arrive together are spread over frames, and addresses end up in a recorded list in place of
 * a browser.
 */
namespace Brinotak.Tests;

public sealed class HostTests : EngineTest
{
    [Fact]
    public void A_click_within_one_frame_is_seen_as_a_press_and_then_a_release()
    {
        // Both reports come before the first step. Handling them in one frame would hide the press
        // from code that looks once per frame, so the release and its position wait for the next.
        Controls.ReportPress(new(10, 10));
        Controls.ReportRelease(new(12, 10));

        Step();
        Assert.True(Controls.Fingers is [{ Phase: FingerPhase.Began }] && Controls.MousePosition.X == 10);
        Step();
        Assert.True(Controls.Fingers is [{ Phase: FingerPhase.Ended }] && Controls.MousePosition.X == 12);
        Step();
        Assert.True(Controls.Fingers.IsEmpty);
    }

    [Theory]
    [InlineData("market://details?id=com.quendal.brinotak", true)]
    [InlineData("https://example.org/page", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("com.quendal.zemvorith.huawei", false)]
    [InlineData("https://example.org/ --flag", false)]
    public void Only_store_and_web_addresses_are_opened(string url, bool opens)
    {
        Machine.OpenUrl(url);

        // Refused here are a file address, a bare name without a scheme, and a web address
        // followed by a space and further text.
        Assert.Equal(opens ? [url] : [], Host.OpenedUrls);
    }
}
