/*
 * Keeps the names of actions and axes in one place: callers ask through Me, and the scene's input
 * answers. OnCreate has to run first, as it sets Me and hands over the maps.
 */
namespace Mossgate.Game;

/// <summary>The game's questions to the input maps, by name.</summary>
public sealed class InputManager : Component
{
    private const int GameplayCategory = 0, UICategory = 1;

    public InputMap[] maps = [];

    public static InputManager Me { get; private set; } = null!;

    public void EnableDisableMaps(bool isUI) => Scene.Input.EnableOnly(isUI ? UICategory : GameplayCategory);

    public int GetHorizDirection() => Direction("Move Horizontal");

    public int GetVertDirection() => Direction("Move Vertical");

    public int GetUIHorizontalDirection() => Direction("UIHorizontal");

    public int GetUIVerticalDirection() => Direction("UIVertical");

    public bool GetMeleeAttackDown() => Scene.Input.WasPressed("Attack");

    public bool GetRangedAttackDown() => Scene.Input.WasPressed("Throw");

    public bool GetDashDown() => Scene.Input.WasPressed("Dash");

    public bool GetJumpDown() => Scene.Input.WasPressed("Jump");

    /// <summary>
    /// Unlike GetJumpDown, this asks about the hold: the player's jump starts on the press and
    /// keeps its speed while the button is held.
    /// </summary>
    public bool GetJump() => Scene.Input.IsHeld("Jump");

    protected override void OnCreate()
    {
        Me = this;
        Scene.Input.UseMaps(maps);
        Log.Warning($"Joystick: {Scene.Input.Joysticks.Count}");
        foreach (var (name, hardwareId, hardwareName, typeId) in Scene.Input.Joysticks)
            Log.Warning($"Joystick name: {name}, hardware: {hardwareId}, {hardwareName}, guid: {typeId}");
    }

    /// <summary>
    /// Rounds to a whole step: 0.4 gives 0 and 0.6 gives 1. A tie goes to the even number, so
    /// exactly 0.5 gives 0.
    /// </summary>
    private static int Direction(string axis) => (int)MathF.Round(Scene.Input.Axis(axis));
}
