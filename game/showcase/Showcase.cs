/*
 * Drives the walker's animator and the sample panels from the scene's controls and a timer.
 * ShowcaseScene fills the public fields and attaches the handlers while it builds the scene; the
 * timer then calls the same move methods as the buttons.
 */
namespace Quorvel.Framework;

/// <summary>Answers the controls of <see cref="ShowcaseScene"/>, and takes the walker through its moves.</summary>
public sealed class Showcase : Component
{
    private const float SecondsPerMove = 2;

    public Animator Walker = null!;
    public Label WalkerName = null!;
    public Toggle Repeats = null!;
    public SceneObject Settings = null!;
    public SceneObject Quests = null!;
    public SceneObject Items = null!;

    private int move;

    public void Walk() => Stand(isWalking: true);

    public void Attack() => Stand(isWalking: false).SetTrigger("Attack");

    public void Flinch() => Stand(isWalking: false).SetTrigger("Damaged");

    public void Fall() => Walker.SetBool("IsDead", true);

    public void OpenSettings() => Settings.SetActive(true);

    public void CloseSettings() => Settings.SetActive(false);

    /// <summary>
    /// Maps a slider's 0 to 1 onto 0 to 2, so the middle, 0.5, plays at speed 1.
    /// </summary>
    public void SetSpeed(float fraction) => Walker.Speed = 2 * fraction;

    public void SetName(string name) => (WalkerName.ReadsMarkup, WalkerName.Text) = (false, name);

    public void ShowQuests(bool isShown)
    {
        Quests.SetActive(isShown);
        Items.SetActive(!isShown);
    }

    protected override void OnStart() => CallRepeating(PlayNextMove, 0, SecondsPerMove);

    protected override void OnFrame()
    {
        if (Input.BackPressed)
            Settings.SetActive(!Settings.IsActive);
    }

    private void PlayNextMove()
    {
        Action[] moves = [Walk, Attack, Flinch, Fall];
        if (Repeats.IsOn)
            moves[move++ % moves.Length]();
    }

    private Animator Stand(bool isWalking)
    {
        // Fall leaves IsDead set, so it is cleared here before another move.
        Walker.SetBool("IsDead", false);
        Walker.SetBool("IsMove", isWalking);
        return Walker;
    }
}
