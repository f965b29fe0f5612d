namespace Quorvel.Framework;

/// <summary>Carries out an <see cref="InvokeSchedule"/>.</summary>
public static class InvokeScheduleExtensions
{
    /// <summary>With no times, calls the method now on every component of the object; otherwise later, on this one.</summary>
    public static void InvokeFromSchedule(this Component component, InvokeSchedule schedule)
    {
        if (schedule is { invokeTime: <= 0, invokeRepeatTime: <= 0 })
            NamedCall.Send(component.Object, schedule.methodName);
        else if (schedule.invokeRepeatTime > 0 && NamedCall.Bind(component, schedule.methodName) is { } method)
            component.CallRepeating(method, schedule.invokeTime, schedule.invokeRepeatTime);
        else
            component.CallLater(schedule.methodName, schedule.invokeTime);
    }
}
