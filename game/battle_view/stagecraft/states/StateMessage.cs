namespace Quorvel.BattleView;

/// <summary>What the state behaviours that call methods by name share.</summary>
internal static class StateMessage
{
    /// <summary>The share of a loop, from its start, in which a timed message is armed again.</summary>
    private const float RearmShare = 0.02f;

    public static void Send(Animator animator, bool toParent, string methodName, object? argument = null)
    {
        if ((toParent ? animator.Object.Parent : animator.Object) is { } receiver)
            NamedCall.Send(receiver, methodName, argument);
    }

    /// <summary>Whether a message timed by the state's normalised time is to be sent now. A time of 0 is never.</summary>
    public static bool IsDue(float sendTime, AnimatorStateInfo state, ref bool wasSent)
    {
        if (state.Loops && state.NormalizedTime % 1 <= RearmShare)
            wasSent = false;
        if (wasSent || sendTime <= 0 || state.NormalizedTime < sendTime)
            return false;
        return wasSent = true;
    }
}
