/*
 * Shows the text for two seconds if there is any and a HUD exists; Out fires in either case,
 * without waiting for the banner to go.
 */
namespace Mossgate.Game;

/// <summary>Shows a line in the HUD's banner.</summary>
[NodeInfo("Show Message Text", NodeCategory.Actions)]
public sealed class ShowMessageText : GameNode
{
    private const float Seconds = 2;

    private readonly ValueInput<string?> message = new("Message");

    public override Port[] DeclarePorts() => [In, message, Out];

    protected override void Process()
    {
        if (message.Value is { Length: > 0 } text && UIGameHUD.Me.Exists()) UIGameHUD.Me.ShowMessageText(text, Seconds);
        Out.Fire();
    }
}
