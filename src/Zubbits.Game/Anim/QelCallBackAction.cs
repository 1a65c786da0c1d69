namespace Norvell.Tivora.Zubbits;

/// <summary>Calls back when its turn comes.</summary>
sealed class QelCallBackAction(Node spr, NotifyDelegate callback) : QelAction(spr)
{
    public override void Start(Node transform)
    {
        base.Start(transform);
        callback();
    }
}

/// <summary>What a queue calls back.</summary>
delegate void NotifyDelegate();
