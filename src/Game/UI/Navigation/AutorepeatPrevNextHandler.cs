namespace SevenDawns.Game.UI.Navigation;

/// <summary>Turns the previous and next buttons into steps that repeat while they are held.</summary>
public sealed class AutorepeatPrevNextHandler(Action onPrevAction, Action onNextAction) : Autorepeater
{
    public void OnPrev(ActionEvent context) => OnPrevOrNext(context, onPrevAction);

    public void OnNext(ActionEvent context) => OnPrevOrNext(context, onNextAction);

    private void OnPrevOrNext(ActionEvent context, Action step)
    {
        if (context.Performed)
        {
            StartRepeating(step);
        }
        else if (context.Canceled)
        {
            StopRepeating();
        }
    }
}
