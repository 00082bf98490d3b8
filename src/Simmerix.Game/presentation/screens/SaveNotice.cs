namespace Simmerix.Game.Presentation;

/// <summary>Tells the player what became of their save, over whatever scene shows, one message at a time.</summary>
public sealed class SaveNotice : Singleton<SaveNotice>
{
    private readonly Queue<Func<string>> waiting = new();

    public SaveNotice() => Alert = Add(new Canvas(Layers.Notices)).Add(new NoticeAlert(ShowNext));

    public NoticeAlert Alert { get; }

    /// <summary>A message is open or waiting; the splash holds the map back until the player has read them all.</summary>
    public static bool IsShowing => Existing is { } notice && (notice.Alert.Active || notice.waiting.Count > 0);

    /// <param name="message">Read as the alert shows, since the player's language may not have been loaded yet.</param>
    public void Tell(Func<string> message)
    {
        waiting.Enqueue(message);
        if (!Alert.Active)
            ShowNext();
    }

    /// <summary>Tells the message unless it is showing or waiting already.</summary>
    public void TellOnce(Func<string> message)
    {
        var text = message();
        if (Alert.Active && Alert.Message.Text == text || waiting.Any(waiter => waiter() == text))
            return;
        Tell(message);
    }

    /// <summary>Takes back a message that no longer holds, unless it is open already: it is not shown.</summary>
    /// <returns>Whether it was still waiting, unread.</returns>
    public bool Withdraw(Func<string> message)
    {
        var still = waiting.Where(waiter => waiter != message).ToList();
        var withdrawn = still.Count < waiting.Count;
        waiting.Clear();
        still.ForEach(waiting.Enqueue);
        return withdrawn;
    }

    private void ShowNext()
    {
        if (waiting.TryDequeue(out var message))
            Alert.Show(message);
    }
}

/// <summary>The common alert, closing by itself, for a notice that belongs to no one screen.</summary>
public sealed class NoticeAlert(Action closed) : AlertPopup("ui/logo/mascot")
{
    public void Show(Func<string> message)
    {
        Fill(StringConstant.Notice, "", StringConstant.getFont(), showAd: false);
        Title.Follow(() => StringConstant.Notice);
        Message.Follow(message);
        // On the real clock, since it may open over a pause, which stops the game's.
        Open().Unscaled();
    }

    protected override void AskToClose()
    {
        Close();
        closed();
    }
}
