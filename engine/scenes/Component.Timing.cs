using System.Collections;

namespace Quorvel.Engine;

public abstract partial class Component
{
    private List<Routine>? routines;
    private CancellationTokenSource? destroySource;

    /// <summary>Cancelled when the component is destroyed: pass it to the frame tasks that it waits on.</summary>
    public CancellationToken DestroyToken =>
        hasRunDestroyStep ? new CancellationToken(canceled: true) : (destroySource ??= new CancellationTokenSource()).Token;

    /// <summary>Runs a routine up to its first wait, then on across frames until it ends or the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator body)
    {
        var routine = new Routine(this, body);
        if (hasRunDestroyStep || !Object.IsActiveInScene)
        {
            Log.Warning($"{this} is inactive and cannot start a routine.");
            routine.Stop();
            return routine;
        }

        (routines ??= []).Add(routine);
        Routines.Start(routine);
        return routine;
    }

    /// <summary>Stops one routine; none, or one that has ended, is harmless.</summary>
    public void StopRoutine(Routine? routine) => routine?.Stop();

    /// <summary>Stops every routine of the component, the calling one included. Delayed calls stay.</summary>
    public void StopAllRoutines()
    {
        while (routines is [.., var last])
            last.Stop();
    }

    /// <summary>Calls a method after seconds of game time, even if the object is inactive by then.</summary>
    public void CallLater(Action method, float seconds) => DelayedCalls.Add(this, method, seconds, interval: null);

    /// <summary>Calls the parameterless method that data names after seconds of game time.</summary>
    public void CallLater(string methodName, float seconds)
    {
        if (NamedCall.Bind(this, methodName) is { } method)
            CallLater(method, seconds);
        else
            Log.Error($"{this} has no method '{methodName}' to call.");
    }

    /// <summary>Calls a method after a first delay and then at every interval of game time, at most once a frame.</summary>
    public void CallRepeating(Action method, float firstDelay, float interval) =>
        DelayedCalls.Add(this, method, firstDelay, interval);

    /// <summary>Cancels the pending calls of the method with this name, or all of them.</summary>
    public void CancelCalls(string? methodName = null) => DelayedCalls.Cancel(this, methodName);

    internal void Forget(Routine routine) => routines?.Remove(routine);

    private void EndTimedWork()
    {
        StopAllRoutines();
        destroySource?.Cancel();
    }
}
