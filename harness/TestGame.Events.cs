using Quorvel.Actors;
using Quorvel.Battle;
using Quorvel.BattleView;
using Quorvel.Framework;

namespace Quorvel.Harness;

// The battle's interruptions: actors, tap events and the warp stage.
public sealed partial class TestGame
{
    /// <summary>Spawns a side event as a trigger would, and gives its view; none when a cap refuses it.</summary>
    public ActorView? SpawnSideEvent(ulong id, Vector3 place)
    {
        var earlier = Battle.model.ActorModel.LastSpawnedActor;
        Battle.Notify(ActorController.Event.SpawnActor, PresetTables.SideEvents, id, place, null);
        Step();
        return LiveActor(id) is { } view && view.ActorData != earlier ? view : null;
    }

    /// <summary>The view of the newest live actor made from a row, or none.</summary>
    public ActorView? LiveActor(ulong id) =>
        Battle.model.ActorModel.GetActorViews<ActorView>().Where(view => view.ActorData.Id == id).MaxBy(view => view.InstanceId);

    /// <summary>Clicks the middle of an actor's body.</summary>
    public void Tap(ActorView actor, int times = 1)
    {
        for (var i = 0; i < times; i++)
            Click((Camera.Main?.WorldToScreen(actor.Skin?.Renderer?.Bounds.Center ?? default) ?? default).XY);
    }

    /// <summary>
    /// Earns the warp stage and enters it by its button, drawing the given stage, and plays until its monsters stand.
    /// </summary>
    public void EnterWarpStage(int stage)
    {
        var (model, button) = (Battle.model, Battle.view.UIWarpButtonView);
        MainGameModel.RescueEventCount = MainGameModel.MaxRescueEventSuccess;
        button.UpdateButtonState();
        Click("WarpButton");
        ClickText(Locale.Text(TextIds.Yes));
        Run(MainGameView.OnTimeslipInvokeDelay + 0.1);
        for (var draws = 0; button.Stage != stage; draws++)
        {
            if (draws > 100)
                throw new InvalidOperationException($"Chapter {model.PlayingChapter} has no warp stage {stage}.");
            button.Initialize();
        }
        RunUntil(() => !model.IsTimeslipTweening);
        Step();
    }
}
