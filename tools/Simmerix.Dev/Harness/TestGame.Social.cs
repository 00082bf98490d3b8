namespace Simmerix.Dev;

// The social network.
public sealed partial class TestGame
{
    public SignInSheet? SignInSheet => Stage.Find<LocalSocialNetwork>()!.Sheet;

    /// <summary>Waits for the sign-in sheet to come up.</summary>
    public SignInSheet WaitForSignInSheet() => RunUntil(() => SignInSheet?.Window.Scale == Vector2.One, seconds: 2).SignInSheet!;

    /// <summary>Picks a person on the sign-in sheet, and waits for all that follows from it.</summary>
    public TestGame PickPerson(string socialId) => Tap(WaitForSignInSheet().Choices[socialId]).Step(16);
}
