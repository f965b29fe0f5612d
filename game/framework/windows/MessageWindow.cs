namespace Quorvel.Framework;

/// <summary>A box with a title over a dimmed scene, which stays in the scene and is shown and hidden.</summary>
public abstract class MessageWindow<T> : SceneWindow<T> where T : MessageWindow<T>
{
    private protected SceneObject _dimTransform = null!;
    private protected SceneObject _windowTransform = null!;
    private protected Label _titleText = null!;

    /// <summary>Whether the scene has this window and it is up.</summary>
    public static bool IsShowing => Instance is { _windowTransform.IsActive: true };

    /// <summary>Closes the window, if the scene has one.</summary>
    public static void Close() => Instance?.CloseWindow();

    /// <summary>Empties and hides the window.</summary>
    public virtual void CloseWindow()
    {
        _titleText.Text = "";
        SetShown(false);
    }

    protected override void OnWake()
    {
        _dimTransform = Object.Child("Dim");
        _windowTransform = Object.Child("Window");
        _titleText = Object.Child<Label>("Window/TitleText");
        foreach (var tint in GetAllInChildren<ButtonTint>(includeInactive: true))
            tint.Colors = QVLUtility.UISceneColorBlock;
        SetShown(false);
    }

    /// <summary>Makes a button run an action and then close the window.</summary>
    protected void Bind(Button button, Action? action)
    {
        // Guarded, so that a failing action cannot leave a modal window standing.
        button.Clicked += () => Log.Guard(action);
        button.Clicked += CloseWindow;
    }

    protected void SetShown(bool isShown)
    {
        _windowTransform.SetActive(isShown);
        _dimTransform.SetActive(isShown);
    }
}
