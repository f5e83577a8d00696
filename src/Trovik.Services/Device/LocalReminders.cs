namespace Trovik.Services;

/// <summary>
/// Stands in for the phone's notifications: reminders are kept on disk, and shown if they fall due while the game runs.
/// </summary>
internal sealed class LocalReminders : Component
{
    private readonly string _path;
    private readonly IStandInScreens _screens;
    private readonly List<Reminder> _reminders;
    private bool _isChanged;

    public LocalReminders(string path, IStandInScreens screens) : base(new Node("Reminders"))
    {
        (_path, _screens) = (path, screens);

        // Nobody needs calling back to a game that they have just started.
        var kept = StateFile.Load(path, StateShapes.Default.ListReminder)?.OfType<Reminder>() ?? [];
        _reminders = [.. kept.Where(reminder => reminder.Due > Time.UtcNow)];
    }

    public void Register(int id, DateTime due, string title, string body)
    {
        Cancel(id);
        _reminders.Add(new Reminder(id, due, title, body));
        _isChanged = true;
    }

    public void Cancel(int id) => _isChanged |= _reminders.RemoveAll(reminder => reminder.Id == id) > 0;

    protected override void OnUpdate()
    {
        if (_reminders.Find(static reminder => reminder.Due <= Time.UtcNow) is { } due)
        {
            Cancel(due.Id);
            _screens.ShowReminder(due.Title, due.Body);
        }

        SaveChanges();
    }

    protected override void OnApplicationQuit() => SaveChanges();

    // Reminders are registered by the dozen, so the file is written once a frame and not once for each.
    private void SaveChanges()
    {
        if (_isChanged)
            StateFile.Save(_path, _reminders, StateShapes.Default.ListReminder);
        _isChanged = false;
    }

    internal sealed record Reminder(int Id, DateTime Due, string Title, string Body);
}
