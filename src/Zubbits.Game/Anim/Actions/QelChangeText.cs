namespace Norvell.Tivora.Zubbits;

/// <summary>Replaces the text of any label when this place in a queue is reached.</summary>
sealed class QelChangeText(Node queue, Label textToChange, string newText) : QelAction(queue)
{
    public override void Start(Node transform)
    {
        base.Start(transform);
        textToChange.Text = newText;
    }
}
