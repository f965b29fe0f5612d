/*
 * Runs a list of configured calls as an animator state is entered, updated and left. Enter, Exit
 * and Update messages go out whenever their moment comes, while Time messages are tested in every
 * update and go out once their normalised time is reached. Each message keeps its own sent flag
 * and loop number, which StateMessage reads and changes, so messages in one list don't disturb
 * each other's timing.
 */
namespace Quorvel.BattleView;

/// <summary>Calls several methods by name, each with an argument and at its own moment of a state.</summary>
public sealed class SendMessageStateBehaviourMultiple : StateBehaviour
{
    public List<MessageContent> messages = [];

    public enum EntryPoint
    {
        Enter,
        Exit,
        Update,
        Time,
    }

    public enum ParameterType
    {
        None,
        Boolean,
        Int,
        Float,
        String,
    }

    public override void OnStateEnter(Animator animator, AnimatorStateInfo state) => SendAll(EntryPoint.Enter, animator);

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo state)
    {
        SendAll(EntryPoint.Update, animator);
        foreach (var message in messages)
        {
            if (message.entryPoint == EntryPoint.Time && message.IsDue(state))
                message.Send(animator);
        }
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo state)
    {
        SendAll(EntryPoint.Exit, animator);
        // Without this, a state that does not loop would send its timed messages on the first
        // visit only, since a set flag makes IsDue false.
        messages.ForEach(static message => message.eventSentForTime = false);
    }

    private void SendAll(EntryPoint moment, Animator animator)
    {
        foreach (var message in messages)
        {
            if (message.entryPoint == moment)
                message.Send(animator);
        }
    }

    /// <summary>One call; of the four values, the one that its parameter type names is the argument.</summary>
    public sealed class MessageContent
    {
        public string methodName = "";
        public bool sendToParent;
        public EntryPoint entryPoint;
        public float sendTime;
        public bool eventSentForTime;
        public ParameterType parameterType;
        public bool boolValue;
        public int intValue;
        public float floatValue;
        public string? stringValue;

        private int armedLoop;

        internal bool IsDue(AnimatorStateInfo state) => StateMessage.IsDue(sendTime, state, ref eventSentForTime, ref armedLoop);

        /// <summary>
        /// The chosen value travels as an object; None, like a String message with no text, passes
        /// null.
        /// </summary>
        internal void Send(Animator animator) => StateMessage.Send(animator, sendToParent, methodName, parameterType switch
        {
            ParameterType.Boolean => boolValue,
            ParameterType.Int => intValue,
            ParameterType.Float => floatValue,
            ParameterType.String => stringValue,
            _ => null,
        });
    }
}
