namespace Quorvel.BattleView;

// The pets with their health bars, and the partners.
public static partial class BattleScene
{
    private const float PetScale = 0.82f;
    private const float PetBarHeight = 2.6f;

    /// <summary>Each slot's x and z: to the sides of the character, and low enough to hide only the monsters' feet.</summary>
    private static readonly Vector2[] PetPlaces = [new(1.6f, 3.6f), new(3.6f, 4.8f), new(-0.1f, 4.4f), new(-4.5f, 5)];

    /// <summary>On the flanks, in the room that the camera gains when it moves back and up for them.</summary>
    private static readonly Vector2[] PartnerPlaces = [new(6.2f, 6.5f), new(-6.7f, 7.5f), new(5.3f, 13), new(-6, 14)];

    private static void AddAllies(BattleStage stage)
    {
        var view = stage.View;
        var pets = Array.ConvertAll(PetPlaces, PetSlot);
        var bars = new SceneObject[PetPlaces.Length];
        view.PetHpUis = new Image[bars.Length];
        for (var slot = 0; slot < bars.Length; slot++)
            bars[slot] = Ui.Bar("PetHealth", Theme.Good).Size(56, 14).Solid(false).Inactive()
                .Capture("Fill", out view.PetHpUis[slot]);
        var partners = Array.ConvertAll(PartnerPlaces, place =>
            CharacterBody.Build("Partner").At(place.X, 0, place.Y).With(new MainGamePartnerView()).Inactive());

        view.PetActors = Array.ConvertAll(pets, pet => pet.Require<MainGamePetView>());
        view.PetHpUiBackgrounds = Array.ConvertAll(bars, bar => bar.Require<Image>());
        view.PartnersView = Array.ConvertAll(partners, partner => partner.Require<MainGamePartnerView>());

        stage.World.With(new SceneObject("Pets").With(pets), new SceneObject("Partners").With(partners));
        stage.Viewport.With(Ui.Screen("PetHealthBars", bars));
    }

    // The pets on the right cast shadows of order 0, and must be drawn over them.
    private static SceneObject PetSlot(Vector2 place) => new SceneObject("Pet").At(place.X, 0, place.Y).Scaled(PetScale)
        .With(new SpriteRenderer { SortingOrder = place.X > 0 ? 1 : 0 }, new Animator(), new MainGamePetView())
        .With(new SpriteFlash { flashColor = Theme.Bad.WithAlpha(0.6f) })
        .With(new SceneObject(MainGamePetView.UiPointName).At(0, PetBarHeight, 0));
}
