/*
 * Checks how NotificationController queues toasts, drops repeats and chooses a margin. Banner
 * stands in for the view and records what is played, while the sandbox moves time forward.
 */
namespace Quorvia.Game.Tests;

public sealed class ToastTests : IDisposable
{
    private readonly ContentSandbox _sandbox = new();
    private readonly Banner _banner = new();
    private readonly NotificationController _toasts;

    public ToastTests() => _toasts = _sandbox.Start(new NotificationController(), _banner);

    public void Dispose() => _sandbox.Dispose();

    /// <summary>
    /// In XABAX, X is on screen while A, B and A wait; the second A stays because B was last in the
    /// queue, and the final X goes because X is still showing.
    /// </summary>
    [Theory]
    [InlineData("AAA", "A")]
    [InlineData("ABBC", "ABC")]
    [InlineData("XABAX", "XABA")]
    public void Only_a_repeat_of_the_toast_on_screen_or_of_the_last_one_waiting_is_dropped(string requested, string played)
    {
        foreach (char text in requested)
            _toasts.Show($"{text}");

        _sandbox.Pass(10);

        Assert.Equal(played, string.Concat(_banner.Played.Select(toast => toast.Text)));
    }

    [Fact]
    public void A_toast_takes_two_real_seconds_and_may_then_play_again()
    {
        Time.Scale = 5;
        _toasts.Show("A");
        // At scale 5 this would be 9.5 scaled seconds, yet the toast is still up and the repeat is
        // dropped.
        _sandbox.Pass(1.9f);
        _toasts.Show("A");
        _sandbox.Pass(0.2f);
        Assert.Single(_banner.Played);

        _toasts.Show("A");
        Assert.Equal(2, _banner.Played.Count);
    }

    [Theory]
    [InlineData(12, 200)]
    [InlineData(13, 100)]
    public void A_short_text_gets_the_wider_margin(int length, int padding)
    {
        _toasts.Show(new string('字', length));

        Assert.Equal(padding, Assert.Single(_banner.Played).Padding);
    }

    private sealed class Banner : IToastView
    {
        public List<(string Text, int Padding)> Played { get; } = [];

        public void PlayToast(string text, int sidePadding) => Played.Add((text, sidePadding));
    }
}
