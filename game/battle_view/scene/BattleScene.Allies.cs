namespace Quorvel.BattleView;

// The pets with their health bars, and the partners.
public static partial class BattleScene
{
    private const float PetBarHeight = 2.55f;

    /// <summary>Each slot's x and z: to the sides of the character, and low enough to hide only the monsters' feet.</summary>
    private static readonly Vector2[] PetPlaces = [new(1.7f, 3.4f), new(3.9f, 5), new(-0.1f, 4.4f), new(-4.7f, 5.4f)];

    /// <summary>On the flanks, in the room that the camera gains when it moves back for them.</summary>
    private static readonly Vector2[] PartnerPlaces = [new(3.9f, 0), new(-4.3f, -0.4f), new(6.2f, 8), new(-6.8f, 8)];

    static partial void AddAllies(BattleStage stage)
    {
        var view = stage.View;
        var pets = Array.ConvertAll(PetPlaces, PetSlot);
        var bars = Array.ConvertAll(PetPlaces, _ => Ui.Bar("PetHealth", Theme.Good).Size(64, 14).Solid(false).Inactive());
        var partners = Array.ConvertAll(PartnerPlaces, place =>
            CharacterBody.Build("Partner").At(place.X, 0, place.Y).With(new MainGamePartnerView()).Inactive());

        view.PetActors = Array.ConvertAll(pets, pet => pet.Require<MainGamePetView>());
        view.PetHpUis = Array.ConvertAll(bars, bar => bar.Child<Image>("Fill"));
        view.PetHpUiBackgrounds = Array.ConvertAll(bars, bar => bar.Require<Image>());
        view.PartnersView = Array.ConvertAll(partners, partner => partner.Require<MainGamePartnerView>());

        stage.World.With(new SceneObject("Pets").With(pets), new SceneObject("Partners").With(partners));
        stage.Viewport.With(Ui.Screen("PetHealthBars", bars));
    }

    private static SceneObject PetSlot(Vector2 place) => new SceneObject("Pet").At(place.X, 0, place.Y)
        .With(new SpriteRenderer(), new SpriteFlash { flashColor = Theme.Bad.WithAlpha(0.6f) }, new Animator(), new MainGamePetView())
        .With(new SceneObject(MainGamePetView.UiPointName).At(0, PetBarHeight, 0));
}
