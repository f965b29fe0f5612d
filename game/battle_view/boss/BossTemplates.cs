namespace Quorvel.BattleView;

/// <summary>The shape of a boss's template.</summary>
internal static class BossTemplates
{
    /// <summary>Beyond the spawn box, so that even a boss of long reach is seen to walk in.</summary>
    private const float EntranceDepth = 60;

    private const float FadeInSeconds = 0.5f;
    /// <summary>
    /// A boss is under fire for minutes on end, often ten shots a second and more, and must keep its colours meanwhile: so its
    /// flash is faint and over before the next shot.
    /// </summary>
    private const float FlashSeconds = 0.08f;

    private static readonly Color FlashColor = Color.White.WithAlpha(0.18f);

    [TemplateFamily(MonsterLook.Folder)]
    private static SceneObject? Boss(string id)
    {
        if (MonsterLook.Find(id) is not { Shape: "boss", Figure: { } figureName } look)
            return null;

        var root = look.Root().At(0, 0, EntranceDepth);
        var figure = Figure.Named(figureName);
        if (figure.FindClip("Idle") is null)
            throw new InvalidDataException($"'{figureName}' has no clip 'Idle'.");
        var body = figure.Bounds;
        var deathBursts = EffectRecipe.Build("Bosses/Death").At(0, body.Center.Y, 0).Inactive();

        var skin = look.Dress(new SceneObject(MainGameBossView.SkinName), "Animators/Boss")
            .Set<SpriteFlash>(flash => (flash.flashColor, flash.restoreTime) = (FlashColor, FlashSeconds))
            .With(
                new BossAnimationEventListener(),
                new BossStagecraft { DeathBursts = deathBursts },
                new BoxCollider { Center = body.Center, Size = body.Size with { Z = 1 } },
                new TweenPlayer(AnimatedProperty.Alpha, 1, FadeInSeconds) { From = 0, PlaysOnEnable = true })
            .With(new SceneObject(MainGameBossView.FirePointsName).With(FirePoints(figure, root.Transform.LocalScale.X)));
        return root.With(skin, Splats(look), EffectRecipe.Build("Bosses/Arrival"), deathBursts);
    }

    // What leaves a fire point is moved by the point's scale, so each stands that far from where the figure has it.
    private static IEnumerable<SceneObject> FirePoints(Figure figure, float scale)
    {
        for (var index = 0; figure.FindPoint($"Fire{index}") is { } point; index++)
        {
            var place = point - Vector3.One / scale;
            yield return new SceneObject($"Fire{index}").At(place.X, place.Y, place.Z);
        }
    }

    private static SceneObject Splats(MonsterLook look)
    {
        var splats = EffectRecipe.Build("Bosses/Splats").Capture(out ParticleSystem system);
        system.Object.Add<CustomParticleEmitter>();
        if ((string?)look.Json["splat"] is { } color)
            system.StartColor = Color.Parse(color);
        return splats;
    }
}
