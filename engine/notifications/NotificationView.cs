namespace Quorvel.Engine;

/// <summary>A view that reports its events under one name plus a suffix, such as "main.touchattack" and "@click".</summary>
public class NotificationView : View
{
    public string notification = "";

    /// <summary>Notifies the view's name followed by a suffix.</summary>
    protected void NotifyEvent(string suffix, params object?[] values) => Notify(notification + suffix, values);
}
