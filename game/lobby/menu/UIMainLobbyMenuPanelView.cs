namespace Quorvel.Lobby;

/// <summary>The menu. Each of its sub-windows is made when it is opened and destroyed when it is closed.</summary>
public sealed class UIMainLobbyMenuPanelView : LobbyPanelView
{
    private readonly Dictionary<string, Template?> _windowResourceContainer = [];

    internal SceneObject _window = null!;
    internal SceneObject _subWindow = null!;
    internal SceneObject _notice = null!;
    internal Label _titleText = null!;
    internal Image _titleIcon = null!;
    private SceneObject? _subWindowChild;

    // A window opened from the main screen's rail returns there, not to the menu's buttons.
    private bool _closesMenu;

    /// <summary>The open sub-window, if any.</summary>
    public SceneObject? SubWindowChild => _subWindowChild;

    /// <summary>
    /// Opens one of <see cref="MenuWindows"/>, and the menu under it. A name without a template is ignored. Closing a window
    /// that was opened while the menu was hidden closes the menu too.
    /// </summary>
    public void ShowSubMenuWindow(string name)
    {
        if (!_windowResourceContainer.TryGetValue(name, out var template))
            template = _windowResourceContainer[name] = Resources.Load<Template>(MenuWindows.Folder + name);
        if (template is null)
            return;

        _closesMenu = !Object.IsActive;
        app.controller.ShowMenuPanel();
        SetVisibleMenuWindow(false);
        ShowHeading(name);
        _subWindowChild = template.Instantiate(_subWindow).Stretch();
        app.model.ExitFunctionStack.Push(OnClickBackButton);
    }

    /// <summary>Closes the open sub-window or, with none open, the menu.</summary>
    public void OnClickBackButton()
    {
        if (_subWindowChild is not null)
        {
            CloseSubMenuWindow();
            if (!_closesMenu)
                return;
        }

        Object.SetActive(false);
        app.view.MainLobbyPanel.Object.SetActive(true);
    }

    public void CloseSubMenuWindow()
    {
        SetVisibleMenuWindow(true);
        ShowHeading(null);
        _subWindowChild?.SetActive(false);
        _subWindowChild?.Destroy();
        _subWindowChild = null;
        app.model.ExitFunctionStack.Withdraw(OnClickBackButton);
    }

    public void SetVisibleMenuWindow(bool isVisible) => _window.SetActive(isVisible);

    // The header names the window that is open, and the menu while none is.
    private void ShowHeading(string? window)
    {
        var (titleId, icon) = MenuWindows.Heading(window ?? "");
        _titleText.Text = Locale.Text(titleId);
        _titleIcon.Picture = Shapes.Icon(icon);
    }

    protected override void OnWake()
    {
        _notice.SetActive(UINoticeWindow.HasAddress);
    }

    protected override void OnBack() => OnClickBackButton();
}
