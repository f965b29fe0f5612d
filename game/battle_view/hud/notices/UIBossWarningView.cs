using Quorvel.Battle;

namespace Quorvel.BattleView;

/// <summary>The sign that announces a boss. It stops the game while it shows, runs in real time and hides itself.</summary>
public sealed partial class UIBossWarningView : View
{
    private const string ImagePathPrefix = "scenarioimage/BossWarning_";

    internal Image _bossImage = null!;
    internal SceneObject _bossNameTransform = null!;
    internal Label _bossNameText = null!;

    /// <summary>Lasts as long as the sign, and hides it at its end.</summary>
    internal TweenPlayer _tween = null!;

    /// <summary>Prepares the sign for a boss; its picture and name stay hidden until the animation shows them.</summary>
    public void Initialize(Monster data)
    {
        _bossImage.Picture = Resources.Load<Picture>($"{ImagePathPrefix}{data.prefabId:D10}");
        _bossNameText.Text = data.Name.Content;
        _bossImage.Object.SetActive(false);
        _bossNameTransform.SetActive(false);
    }

    /// <summary>Shows the boss, or ends the sign at once when there is no picture of it.</summary>
    public void ShowBossNameAndImage()
    {
        if (_bossImage.Picture is null)
        {
            _tween.Tween.Finish();
            return;
        }

        _bossImage.Object.SetActive(true);
        _bossNameTransform.SetActive(true);
    }

    // The back key skips the sign. A pause window opened over it would be left over a running game when the sign ends.
    protected override void OnEnable()
    {
        GameTime.Scale = 0;
        GameData.Instance.ExitFunctionStack.Push(Hide);
    }

    protected override void OnDisable()
    {
        GameTime.Scale = 1;
        GameData.Instance.ExitFunctionStack.Withdraw(Hide);
    }

    private void Hide() => Object.SetActive(false);
}
