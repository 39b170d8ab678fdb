namespace FrescoAR.Engine.Input;

/// <summary>
/// The callbacks of one phase. A registration is its delegate (target and method): adding one already listed and
/// removing one not listed do nothing. The array is replaced on change, so firing neither allocates nor sees
/// changes made by the callbacks it runs.
/// </summary>
internal struct CallbackList
{
    private Action<InputAction.CallbackContext>[]? _items;

    public readonly IReadOnlyList<Action<InputAction.CallbackContext>> Items => _items ?? Array.Empty<Action<InputAction.CallbackContext>>();

    public void Add(Action<InputAction.CallbackContext>? callback)
    {
        if (callback is null || IndexOf(callback) >= 0) return;
        var old = _items ?? Array.Empty<Action<InputAction.CallbackContext>>();
        var next = new Action<InputAction.CallbackContext>[old.Length + 1];
        old.CopyTo(next, 0);
        next[^1] = callback;
        _items = next;
    }

    public void Remove(Action<InputAction.CallbackContext>? callback)
    {
        if (callback is null) return;
        int i = IndexOf(callback);
        if (i < 0) return;
        var old = _items!;
        var next = new Action<InputAction.CallbackContext>[old.Length - 1];
        Array.Copy(old, 0, next, 0, i);
        Array.Copy(old, i + 1, next, i, old.Length - i - 1);
        _items = next;
    }

    public readonly void Invoke(in InputAction.CallbackContext context)
    {
        var items = _items;
        if (items is null) return;
        for (int i = 0; i < items.Length; i++) items[i](context);
    }

    private readonly int IndexOf(Action<InputAction.CallbackContext> callback)
    {
        var items = _items;
        if (items is null) return -1;
        for (int i = 0; i < items.Length; i++)
            if (items[i].Equals(callback)) return i;
        return -1;
    }
}
