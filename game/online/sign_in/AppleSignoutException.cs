namespace Quorvel.Online;

/// <summary>An Apple sign-in can be ended only from outside the application.</summary>
public sealed class AppleSignoutException() : Exception("Apple not supports sign out in application.");
