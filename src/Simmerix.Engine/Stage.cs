namespace Simmerix.Engine;

/// <summary>The running game and its one door to the world.</summary>
public static partial class Stage
{
    public const float Width = 1280;
    public const float Height = 720;
    public const float PixelsPerUnit = 100;

    public static Platform Platform { get; private set; } = null!;
    public static GameTime Time { get; private set; } = null!;
    public static Dice Random { get; private set; } = null!;
    public static StoredSettings Settings { get; private set; } = null!;

    /// <summary>Writes the player's files together, at the end of each step that asked for it.</summary>
    public static SaveBatch Saves { get; private set; } = null!;
    public static WebClient Http { get; private set; } = null!;
    public static Input Input { get; private set; } = null!;
    public static DataFolder Files => Platform.Files;
    public static ContentLibrary Content => Platform.Content;
    public static IAudio Audio => Platform.Audio;

    /// <summary>The visible part of the canvas: always <see cref="Width"/> wide, and higher in a squarer window.</summary>
    public static Vector2 ViewSize { get; set; } = new(Width, Height);

    /// <summary>The parent of the scene and of everything that outlives scenes.</summary>
    public static Node Root { get; private set; } = null!;

    public static Node? Scene { get; private set; }
    public static bool QuitRequested { get; private set; }

    /// <summary>Raised just before the scene is destroyed, by a scene change or by quitting.</summary>
    public static event Action? SceneEnding;

    /// <summary>Takes work from other threads to the start of the next step.</summary>
    public static Mailbox Mailbox { get; private set; } = null!;

    /// <summary>Set by a benchmark that wants to know what took each step's time; the game leaves it unset.</summary>
    public static StepCosts? StepCosts { get; set; }

    internal static Scheduler Scheduler { get; private set; } = null!;
    internal static NodeFinder Finder { get; private set; } = null!;

    private static Func<Node>? nextScene;
    private static bool stepping;

    /// <summary>Replaces the scene at the end of this frame; of several requests the last wins.</summary>
    public static void LoadScene(Func<Node> build) => nextScene = build;

    /// <summary>Puts a node beside the scene, where it outlives every scene change.</summary>
    public static T Keep<T>(T node) where T : Node => Root.Add(node);

    /// <summary>The one node of a type, an active one for choice. The answer is remembered while that node lives.</summary>
    public static T? Find<T>() where T : Node => Finder.Find<T>();

    public static void Quit() => QuitRequested = true;
}
