namespace Quorvel.Lobby;

/// <summary>One character of the strip. Away from the focus it shrinks, fades and turns grey.</summary>
public sealed class UIMainLobbyCharacterSlot : Component
{
    public float focusedAlpha = 1;

    /// <summary>The lock sign fades toward one less than this, so at 2 neither it nor the figure fades.</summary>
    public float unfocusedAlpha = 0.5f;

    public float focusedScale = 1;
    public float unfocusedScale = 0.7f;

    private Group _lockedSign = null!;
    private Group _canvasGroup = null!;
    private float _focusAmount;
    private bool _outFocused;
    private int _bodyId = -1;
    private bool _locked;

    public Rectangle rectTransform => Object.Rectangle;
    public Image Image { get; private set; } = null!;
    public Image Shadow { get; private set; } = null!;

    /// <summary>Setting a negative value stores the slot's place among its siblings.</summary>
    public int BodyId
    {
        get => _bodyId;
        set => _bodyId = value < 0 ? Object.SiblingIndex : value;
    }

    public bool Locked
    {
        get => _locked;
        set => _lockedSign.Object.SetActive(_locked = value);
    }

    /// <summary>1 in the middle of the strip, falling with the distance; below 0 the slot is unseen.</summary>
    public float FocusAmount
    {
        get => _focusAmount;
        set
        {
            (_focusAmount, _outFocused) = (value, value < 0);
            var focus = Maths.Clamp01(value);
            Image.Material = Image.Material with { GreyAmount = 1 - focus };
            _canvasGroup.Alpha = _outFocused ? 0 : Maths.Clamp01(float.Lerp(unfocusedAlpha, focusedAlpha, focus));
            _lockedSign.Alpha = _outFocused ? 0 : Maths.Clamp01(float.Lerp(unfocusedAlpha - 1, focusedAlpha, focus));
            Image.Transform.LocalScale = new Vector3(float.Lerp(unfocusedScale, focusedScale, focus));
            Shadow.Transform.LocalScale = Image.Transform.LocalScale;
        }
    }

    public void SetImage(Picture picture) => Image.Picture = Shadow.Picture = picture;

    public void LoadComponents()
    {
        Image = Object.Child<Image>("Image");
        Shadow = Object.Child<Image>("Shadow");
        _lockedSign = Object.Child<Group>("Locked");
        _canvasGroup = Require<Group>();
    }

    protected override void OnWake() => LoadComponents();
}
