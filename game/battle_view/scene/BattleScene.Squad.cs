/*
 * Puts the player, the assistant and a crosshair for each into the world. AddSquad creates the
 * player's view first, since it needs the standpoint's transform, then adds everything to the
 * stage in one call. Both crosshairs come from one helper and differ in picture, tint and tween
 * ids.
 */
using Quorvel.Battle;

namespace Quorvel.BattleView;

// The character, the assistant and their crosshairs.
public static partial class BattleScene
{
    /// <summary>Left of the middle, so that the character covers few of the monsters.</summary>
    private const float PlayerX = -2.4f;

    private const float ChestHeight = 2.4f;

    /// <summary>Just beyond the squad, so that the crosshair and its hits are drawn behind the guns.</summary>
    private const float CrosshairDepth = 5;

    private static void AddSquad(BattleStage stage)
    {
        var view = stage.View;
        // A separate object at the body's starting place, because CharacterBody.Place changes a
        // body's height and depth by character, such as 0.9 up for Kevin, and the standpoint must
        // not follow.
        var standpoint = new SceneObject("PlayerPoint").At(PlayerX, 0, MainGameModel.AdjustedUserZ);
        view.UserView =
            new MainGamePlayerView { playerTransform = standpoint.Transform, _chestPoint = new Vector3(0, ChestHeight, 0) };

        // The assistant's crosshair starts with alpha 0, so it stays unseen until its alpha is
        // raised.
        stage.World.With(
            standpoint,
            CharacterBody.Build("Player").At(PlayerX, 0, MainGameModel.AdjustedUserZ).With(view.UserView),
            new SceneObject("Assistant").At(-4.3f, 5.4f, 4.5f)
                .With(new SpriteRenderer(), new Animator("Animators/Assistant"), new MainGameAssistantView()),
            Crosshair("Crosshair", Color.White, UICrossHair.ShotId, UICrossHair.FadeOutId, UICrossHair.FadeInId)
                .With(view.Crosshair = new UICrossHair()),
            Crosshair("AssistantCrosshair", Color.White.WithAlpha(0),
                    UIAssistantCrossHair.ShotId, UIAssistantCrossHair.FadeOutId, UIAssistantCrossHair.FadeInId)
                .With(view.AssistantCrosshair = new UIAssistantCrossHair()));
    }

    /// <summary>
    /// The name also picks the shape to draw. The tweens sit on the Mark child, so the shot's
    /// shrink from 1.45 to 1 leaves the parent's scale and position alone.
    /// </summary>
    private static SceneObject Crosshair(string name, Color tint, string shotId, string fadeOutId, string fadeInId) =>
        new SceneObject(name).At(0, 5.2f, CrosshairDepth).With(new SceneObject("Mark").With(
            new SpriteRenderer { Picture = EffectLayer.Shape(name), Color = tint, SortingOrder = -1 },
            new TweenPlayer(AnimatedProperty.Scale, end: 1, seconds: 0.2f) { Id = shotId, From = 1.45f },
            new TweenPlayer(AnimatedProperty.Alpha, end: 0, seconds: 0.25f) { Id = fadeOutId, From = 1 },
            new TweenPlayer(AnimatedProperty.Alpha, end: 1, seconds: 0.25f) { Id = fadeInId, From = 0.4f }));
}
