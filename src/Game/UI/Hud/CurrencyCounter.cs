/*
 * Draws a panel with an icon and a number, and rewrites the number whenever the event supplied by
 * the subclass fires. OnWake builds the parts, so they are there when OnStart subscribes
 * UpdateValue to that event.
 */
namespace SevenDawns.Game.UI.Hud;

/// <summary>A purse on the screen, which follows one counter of the bus and jumps when it changes.</summary>
public abstract class CurrencyCounter(string icon, Color color) : Component
{
    public static readonly Vector2 Size = Px(46, 20);

    private const float JumpScale = 1.4f;
    private const float JumpSeconds = 0.2f;

    private TextLabel valueText = null!;
    private Node picture = null!;

    protected abstract UpdateValueEvent UpdateValueEvent { get; }

    protected override void OnWake()
    {
        Node.Add(new SpriteRenderer("ui/panels/Panel") { Size = Size });
        Node.Add(new KeptClear());
        picture = Node.AddIcon(icon, Px(-12, 0)).Node;
        valueText = Node.AddLabel(at: Px(7, 0));
        valueText.Color = color;
    }

    protected override void OnStart()
    {
        UpdateValueEvent.AddListener(UpdateValue);
        Node.Active = !Globals.Tutorial;
    }

    private void UpdateValue(int value)
    {
        string text = $"{value}";
        // A repeat of the number already shown does not jump; going from 5 to 6 does.
        if (valueText.Text != "" && valueText.Text != text)
        {
            // Stops a jump still running, so that quick changes restart from the full 1.4 instead
            // of leaving two tweens on one scale.
            picture.CancelTweens();
            picture.LocalScale = new Vector2(JumpScale);
            picture.ScaleTo(1, JumpSeconds);
        }

        valueText.Text = text;
    }
}
