namespace Quorvel.Framework;

/// <summary>
/// Turns the pointer's doings on its element into notifications. A press of more than half a second is a hold and gives no
/// click; a double-clickable element reports a single click only once no second one can follow.
/// </summary>
public class ButtonView : NotificationView, IPointerHandler, IHoverHandler
{
    public const string Down = "@down";
    public const string Up = "@up";
    public const string Over = "@over";
    public const string Out = "@out";
    public const string Click = "@click";
    public const string DoubleClick = "@doubleClick";
    public const string Hold = "@hold";
    public const string Change = "@change";

    private const float HoldSeconds = 0.5f;
    private const float DoubleClickSeconds = 0.25f;
    private const float HoldMarkSeconds = 0.1f;

    public bool down;
    public bool over;

    /// <summary>Real seconds since the press began.</summary>
    public float hold;

    public bool doubleClickable;

    /// <summary>Whether a first click is waiting for a second.</summary>
    public bool isCliked;

    /// <summary>Whether the present or just-ended press counts as a hold.</summary>
    public bool isHolded;

    /// <summary>Real seconds since the waiting click.</summary>
    public float clikedTime;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        (hold, down) = (0, true);
        NotifyEvent(Down);
    }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (isHolded)
            return;

        if (!doubleClickable)
            NotifyEvent(Click);
        else if (isCliked)
            NotifyEvent(DoubleClick);
        isCliked = doubleClickable && !isCliked;
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        down = false;
        NotifyEvent(Up);
        if (isHolded)
            CallLater(SetFalseIsHolded, HoldMarkSeconds);
        else
            hold = 0;
    }

    public virtual void OnPointerEnter(PointerEvent pointer)
    {
        over = true;
        NotifyEvent(Over);
    }

    public virtual void OnPointerExit(PointerEvent pointer)
    {
        over = false;
        NotifyEvent(Out);
    }

    public void CheckToClick()
    {
        if (!isHolded && !isCliked)
            NotifyEvent(Click);
    }

    public void SetFalseIsHolded() => (isHolded, hold) = (false, 0);

    protected override void OnStart() => (down, over, hold, isCliked, isHolded, clikedTime) = (false, false, 0, false, false, 0);

    // An element hidden in the middle of a press never hears of the release, and would come back held for ever.
    protected override void OnDisable() => (down, over, hold, isHolded) = (false, false, 0, false);

    protected override void OnFrame()
    {
        if (down)
        {
            NotifyEvent(Hold);
            hold += GameTime.RealDelta;
            isHolded |= hold > HoldSeconds;
        }

        clikedTime = isCliked ? clikedTime + GameTime.RealDelta : 0;
        if (clikedTime >= DoubleClickSeconds)
        {
            (clikedTime, isCliked) = (0, false);
            CheckToClick();
        }
    }
}
