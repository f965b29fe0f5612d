namespace Quorvel.Framework;

/// <summary>Help for the stack of actions that the back key runs.</summary>
public static class BackKeyStack
{
    /// <summary>
    /// Takes an entry out wherever it lies. Windows do not always close in the reverse of their opening order: an alert's
    /// button may swap the panel beneath it.
    /// </summary>
    public static void Withdraw(this Stack<Action> stack, Action entry)
    {
        if (!stack.TryPop(out var top) || top == entry)
            return;
        stack.Withdraw(entry);
        stack.Push(top);
    }
}
