namespace Quorvel.BattleView;

/// <summary>Calls a method by name, on the animator's object or its parent, at chosen moments of a state.</summary>
public sealed class SendMessageStateBehaviour : StateBehaviour
{
    public string methodName = "";
    public bool sendToParent;
    public bool sendStateEnter;
    public bool sendStateUpdate;
    public bool sendStateExit = true;

    /// <summary>In normalised state time; 0 for never.</summary>
    public float sendTime;

    private bool eventSentForTime;
    private int armedLoop;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo state) => SendIf(sendStateEnter, animator);

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo state)
    {
        SendIf(sendStateUpdate, animator);
        SendIf(StateMessage.IsDue(sendTime, state, ref eventSentForTime, ref armedLoop), animator);
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo state)
    {
        SendIf(sendStateExit, animator);
        eventSentForTime = false;
    }

    private void SendIf(bool isWanted, Animator animator)
    {
        if (isWanted)
            StateMessage.Send(animator, sendToParent, methodName);
    }
}
