namespace Quorvel.BattleView;

/// <summary>What the state behaviours that call methods by name share.</summary>
internal static class StateMessage
{
    public static void Send(Animator animator, bool toParent, string methodName, object? argument = null)
    {
        if ((toParent ? animator.Object.Parent : animator.Object) is { } receiver)
            NamedCall.Send(receiver, methodName, argument);
    }

    /// <summary>Whether a message timed by the state's normalised time is to be sent now. A time of 0 is never.</summary>
    /// <param name="armedLoop">The loop in which it was last armed; each new one arms it once more.</param>
    public static bool IsDue(float sendTime, AnimatorStateInfo state, ref bool wasSent, ref int armedLoop)
    {
        if (state.Loops && (int)state.NormalizedTime != armedLoop)
            (wasSent, armedLoop) = (false, (int)state.NormalizedTime);
        if (wasSent || sendTime <= 0 || state.NormalizedTime < sendTime)
            return false;
        return wasSent = true;
    }
}
