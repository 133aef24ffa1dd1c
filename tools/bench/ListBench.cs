using Zentaro.Platform.Controls;
using Zentaro.Wallet;

namespace Zentaro.Tools;

/// <summary>Whether the transaction history costs the same with thousands of rows as with a few.</summary>
internal sealed class ListBench : IBenchmark
{
    private const int Few = 20;
    private const int Many = 5000;

    public string Name => "list";

    public IEnumerable<(string, double)> Measure()
    {
        using var few = new OpenHistory(Few);
        using var many = new OpenHistory(Many);

        // The two lists take turns, so that whatever else the machine is doing slows both alike.
        var frames = Enumerable.Range(0, 1200).Select(_ => (Few: few.TimeScroll(), Many: many.TimeScroll())).Skip(200).ToArray();
        yield return ("list_frame_ratio", frames.Sum(frame => frame.Many) / frames.Sum(frame => frame.Few));
        yield return ("list_open_ms", many.OpenMilliseconds);
    }

    private sealed class OpenHistory : IDisposable
    {
        private readonly World world = new();
        private readonly Phone phone;
        private readonly OffscreenWindow window;
        private readonly VirtualList list;
        private float notches = 0.5f;

        public OpenHistory(int rows)
        {
            phone = world.NewPhone().StartAtHome();
            window = new OffscreenWindow(phone);
            phone.Http.Answer("/transition", ScriptedWallet.History([string.Join(',', Enumerable.Range(0, rows).Select(Record))]));

            // Every frame from asking for the screen until its rows are drawn, reading the reply included.
            phone.Inside(() => phone.Menu.ShowScreen(MainMenuScreens.TransactionHistory));
            while (phone.Runtime.Root.ActiveTree().OfType<VirtualList>().FirstOrDefault() is not { Count: > 0 })
                OpenMilliseconds += window.TimeFrame();
            list = phone.Wait(1).Script<TransactionRecord>().historyContainer;
        }

        public double OpenMilliseconds { get; }

        /// <summary>One frame of scrolling, which turns round at either end.</summary>
        public double TimeScroll()
        {
            if (notches > 0 ? list.Offset >= list.MaxOffset : list.Offset <= 0)
                notches = -notches;
            phone.Runtime.Input.TurnWheel(list.WorldPosition, notches);
            return window.TimeFrame();
        }

        public void Dispose()
        {
            window.Dispose();
            world.Dispose();
        }

        private static string Record(int index) => FormattableString.Invariant($$"""
            {"isWin":"{{(index % 2 == 0 ? "Win" : "Loss")}}","betvalue":{{10 + index % 90}},"coins":8,"score_points":{{index % 200}},
              "tableId":{{index}},"userId":7,"created":"{{DateTime.UnixEpoch.AddYears(55).AddHours(index):s}}.000Z",
              "subusers":[{"tableId":"{{index}}","userId":"8","isWin":"Loss","profile_img":"","user_name":"Meera"}]}
            """);
    }
}
