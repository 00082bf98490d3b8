using System.Text.Json.Serialization;

namespace Simmerix.Game.Help;

/// <summary>The way the hand points.</summary>
public enum HAND_ID { NONE = -1, DOWN, UP, LEFT_TOP, LEFT_BOTTOM, RIGHT_TOP, RIGHT_BOTOM }

/// <summary>How the guide stands: explaining, greeting or sorry.</summary>
public enum GIRL_ANIM_ID { IDLE, NORMAL, SAD }

/// <summary>One step of a tutorial. Its presenter knows which object of the scene a position stands for.</summary>
public record HelpStep<TPosition> where TPosition : struct, Enum
{
    [JsonPropertyName("at")]
    public TPosition Step_Id { get; init; }

    /// <summary>A note for whoever reads the table.</summary>
    public string Desc { get; init; } = "";

    /// <summary>Ends the step this many seconds after each showing; at 0 it waits for a press or an event.</summary>
    public float waitTime { get; init; }

    [JsonPropertyName("hand")]
    public HAND_ID HandId { get; init; } = HAND_ID.DOWN;
}
