/*
 * Turns a binding's path text into a device test plus a list of control steps, then finds the
 * controls on a device that fit. Parse splits the text and rejects malformed paths with null, so
 * an instance holds at least one step. Match first checks the device, then walks its control tree
 * one step at a time, with Glob comparing names. Instances don't change after construction, so one
 * can be matched against many devices.
 */
namespace FrescoAR.Engine.Input;

/// <summary>
/// A parsed control path: a device part ("&lt;Layout&gt;", "{DeviceUsage}", a device name, or "*") followed by control
/// steps separated by "/" (a name, a pattern with "*" such as "touch*", or "{usage}" for any control below carrying that
/// usage). Names match regardless of case. A path that cannot be read matches nothing.
/// </summary>
internal sealed class ControlPath
{
    private readonly string? _layout;
    private readonly string? _deviceName;
    private readonly string[] _deviceUsages;
    private readonly Step[] _steps;

    private ControlPath(string? layout, string? deviceName, string[] deviceUsages, Step[] steps)
    {
        _layout = layout;
        _deviceName = deviceName;
        _deviceUsages = deviceUsages;
        _steps = steps;
    }

    /// <summary>
    /// Exactly one of the two is set, which is why Match may use Name once Usage is null.
    /// </summary>
    private readonly record struct Step(string? Name, string? Usage);

    /// <summary>The parsed path, or null when it is empty or malformed.</summary>
    public static ControlPath? Parse(string path)
    {
        // Empty entries are dropped, so a leading or doubled slash makes no difference; a device
        // part without any control step is rejected below.
        var parts = path.Split('/', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length < 2) return null;
        if (!ParseDevice(parts[0], out var layout, out var name, out var usages)) return null;
        var steps = new Step[parts.Length - 1];
        for (int i = 1; i < parts.Length; i++)
        {
            var p = parts[i];
            // A usage must fill the whole step: "{Submit}" is accepted, while "{}", "a{b}" and
            // "{a}{b}" make the entire path null.
            if (p.Length > 2 && p[0] == '{' && p[^1] == '}' && p.IndexOfAny(['{', '}'], 1, p.Length - 2) < 0) steps[i - 1] = new Step(null, p[1..^1]);
            else if (p.IndexOfAny(['{', '}', '<', '>']) < 0) steps[i - 1] = new Step(p, null);
            else return null;
        }
        return new ControlPath(layout, name, usages.ToArray(), steps);
    }

    private static bool ParseDevice(string s, out string? layout, out string? name, out List<string> usages)
    {
        layout = null;
        name = null;
        usages = new List<string>();
        int i = 0;
        if (i < s.Length && s[i] == '<')
        {
            int end = s.IndexOf('>', i);
            if (end < 0) return false;
            layout = s[(i + 1)..end];
            i = end + 1;
        }
        while (i < s.Length && s[i] == '{')
        {
            int end = s.IndexOf('}', i);
            if (end < 0) return false;
            usages.Add(s[(i + 1)..end]);
            i = end + 1;
        }
        if (i < s.Length)
        {
            // A name can't be combined with a layout or usages: "<Pad>{Left}" parses, "<Pad>Left"
            // does not.
            if (layout is not null || usages.Count > 0) return false;
            name = s;
            if (name.IndexOfAny(['<', '>', '{', '}']) >= 0) return false;
        }
        return layout is null || layout.Length > 0;
    }

    public bool MatchesDevice(InputDevice device)
    {
        if (_layout is not null && !device.IsOfLayout(_layout)) return false;
        if (_deviceName is not null && !Glob(_deviceName, device.name)) return false;
        foreach (var u in _deviceUsages)
            if (!device.HasUsage(u)) return false;
        return true;
    }

    /// <summary>Adds the controls of <paramref name="device"/> that the path names, each once.</summary>
    public void Match(InputDevice device, List<InputControl> into)
    {
        if (!MatchesDevice(device)) return;
        // A copy, because the list is cleared and refilled at each level.
        var current = new List<InputControl>(device.controls);
        var next = new List<InputControl>();
        for (int s = 0; s < _steps.Length; s++)
        {
            var step = _steps[s];
            next.Clear();
            foreach (var c in current)
            {
                if (step.Usage is not null) AddWithUsage(c, step.Usage, next);
                else if (Glob(step.Name!, c.name)) next.Add(c);
            }
            // Leaves before descending, so next still holds the last step's matches.
            if (s == _steps.Length - 1) break;
            current.Clear();
            foreach (var c in next) current.AddRange(c.children);
        }
        // Nested controls that share a usage can lead to the same control twice, and the caller's
        // list may already hold entries.
        foreach (var c in next)
            if (!into.Contains(c)) into.Add(c);
    }

    private static void AddWithUsage(InputControl c, string usage, List<InputControl> into)
    {
        // The search goes on below a match, so a control and its descendant can both be added.
        if (c.HasUsage(usage)) into.Add(c);
        foreach (var child in c.children) AddWithUsage(child, usage, into);
    }

    /// <summary>Whether <paramref name="text"/> matches <paramref name="pattern"/>, where "*" stands for any run of characters; case ignored.</summary>
    public static bool Glob(string pattern, string text)
    {
        int p = 0, t = 0, star = -1, mark = 0;
        while (t < text.Length)
        {
            if (p < pattern.Length && pattern[p] != '*' && char.ToLowerInvariant(pattern[p]) == char.ToLowerInvariant(text[t]))
            {
                p++;
                t++;
            }
            else if (p < pattern.Length && pattern[p] == '*')
            {
                star = p++;
                mark = t;
            }
            else if (star >= 0)
            {
                // On a mismatch the latest star takes one more character and matching resumes
                // after it. For "*ab" on "aab", the star first takes nothing, fails at the second
                // "a", then takes one character and matches.
                p = star + 1;
                t = ++mark;
            }
            else return false;
        }
        while (p < pattern.Length && pattern[p] == '*') p++;
        return p == pattern.Length;
    }
}
