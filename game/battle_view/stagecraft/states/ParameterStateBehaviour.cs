namespace Quorvel.BattleView;

/// <summary>Sets a parameter of the animator on entering a state, in each of its frames, or on leaving it.</summary>
public abstract class ParameterStateBehaviour : StateBehaviour
{
    public string flagName = "";
    public bool onEnter;
    public bool onExit;
    public bool onUpdate;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo state) => SetIf(onEnter, animator);

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo state) => SetIf(onUpdate, animator);

    public override void OnStateExit(Animator animator, AnimatorStateInfo state) => SetIf(onExit, animator);

    protected abstract void Set(Animator animator);

    private void SetIf(bool isWanted, Animator animator)
    {
        if (isWanted)
            Set(animator);
    }
}
