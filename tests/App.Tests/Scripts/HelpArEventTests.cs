/*
 * Checks that HelpAr.HelpStateChanged follows the rules of C# delegates. Each case subscribes the
 * comma-separated items one by one, with "+" joining handlers into one multicast delegate, then
 * removes one delegate, raises the event and compares the order of calls. Removal takes out the
 * last matching run: "b+a" matches nothing in "a,b", and "a" taken from "a,b,a" leaves "a b".
 */
using static HelpAr.HelpArState;

namespace FrescoAR.App.Tests.Scripts;

public class HelpArEventTests : IDisposable
{
    private readonly List<string> _calls = new();

    public void Dispose() => HelpAr.CurrentHelpARState = INIT;

    private void A(HelpAr.HelpArState state) => _calls.Add("a");

    private void B(HelpAr.HelpArState state) => _calls.Add("b");

    // What is added and removed, as C# delegates; what one notification then calls.
    public static TheoryData<string, string, string> Cases => new()
    {
        { "a+b", "a", "b" },
        { "a+b", "b", "a" },
        { "a+b", "a+b", "" },
        { "a,b", "b+a", "a b" },
        { "a,b,a", "a", "a b" },
        { "a+b,a", "a", "a b" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_event_combines_and_removes_delegates_as_a_CSharp_event_does(string added, string removed, string called)
    {
        var handlers = new List<Action<HelpAr.HelpArState>>();
        foreach (var item in added.Split(','))
        {
            var d = Parse(item);
            handlers.Add(d);
            HelpAr.HelpStateChanged += d;
        }
        var r = Parse(removed);
        HelpAr.HelpStateChanged -= r;
        try
        {
            HelpAr.CallARHelpStateChange(SURFACE_FOUND);
            Assert.Equal(called, string.Join(" ", _calls));
        }
        finally
        {
            // Take out whatever is left of this test's listeners.
            foreach (var d in handlers) HelpAr.HelpStateChanged -= d;
            // A combined delegate no longer matches once part of it was removed: "a+b" less "a"
            // leaves a lone b. Single removals catch such rests, and removing an absent handler
            // does nothing.
            HelpAr.HelpStateChanged -= (Action<HelpAr.HelpArState>)A;
            HelpAr.HelpStateChanged -= (Action<HelpAr.HelpArState>)A;
            HelpAr.HelpStateChanged -= (Action<HelpAr.HelpArState>)B;
        }
    }

    private Action<HelpAr.HelpArState> Parse(string text)
    {
        Action<HelpAr.HelpArState>? d = null;
        foreach (var name in text.Split('+')) d += name == "a" ? A : B;
        return d!;
    }
}
