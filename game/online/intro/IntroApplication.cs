namespace Quorvel.Online;

/// <summary>The application of the first scene, which brings the services up and signs the player in.</summary>
public sealed class IntroApplication : SceneApplication<IntroModel, IntroView, IntroController>;
