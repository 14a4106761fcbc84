/*
 * Checks when local notifications are scheduled and when they are shown, by moving the game's
 * clock and reading what waits in the notification service. Times are hours counted from midnight
 * of the start day, so 31 is seven the next morning. One test swaps in a display that records
 * titles.
 */
using Quillonmoor.Standins;
using static Quillonmoor.Online.PushNotificationController;

namespace Quillonmoor.Tests;

public sealed class NotificationTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so no game is shared between them.
    /// </summary>
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    DateTime Today => Driver.DefaultStart.Date;

    /// <summary>
    /// ToDictionary throws on a repeated key, so an id scheduled twice fails the test.
    /// </summary>
    Dictionary<int, DateTime> Waiting =>
        ((LocalNotifications)game.Run.Services.Get<ILocalNotifications>()).Waiting.ToDictionary(
            notification => notification.Id,
            notification => notification.DeliveryTime
        );

    /// <summary>
    /// The game starts at ten: 181 minutes earlier is 06:59, still before today's seven, while 180
    /// is exactly 07:00 and moves the piggy bank to tomorrow.
    /// </summary>
    [Theory]
    [InlineData(-181, 7)]
    [InlineData(-180, 31)]
    public void Reminders_are_set_once_a_day_for_seven_in_the_morning_and_outlast_the_run(int minutesFromTen, int hour)
    {
        game.SkipClock(TimeSpan.FromMinutes(minutesFromTen));
        game.Start(_ => { }).Advance(8, step: 0.25f);
        game.Relaunch().Advance(8, step: 0.25f);

        Assert.Equal(new() { [PiggyBankId] = Today.AddHours(hour), [ComeBackId] = Today.AddHours(55) }, Waiting);
        Assert.Single(game.Logged, "Init local push");
    }

    [Fact]
    public void Entering_the_restaurant_sets_the_notices_for_full_energy_and_the_last_source()
    {
        game.Start(_ => { }).Advance(8, step: 0.25f);
        var row = game
            .Data.ItemDataBases.Where(row => row is { ItemType: ItemKinds.RechargingSource, CanDropItem: true })
            .MaxBy(row => row.StackRecharge)!;
        game.Data.Energy = 40;
        game.State.IIDOnBoard =
        [
            Source(10.1),
            Source(10.41),
            Source(10.45, drops: 1),
            Source(10.49, status: ITEM_STATUS.COBWEBBED),
            // Its wait began ahead of now, so the clock was set back: the wait starts afresh, and lasts one period.
            Source(12),
        ];

        game.GoTo(SceneNames.Decoration).Advance(0.1);

        Assert.Equal((Today.AddHours(12), Today.AddHours(10.5)), (Waiting[EnergyId], Waiting[SourcesId]));

        // Works the stamp back from the ready time by one recharge; 10.1 means ready at 10:06.
        IngameItemData Source(double readyAtHour, int drops = 0, ITEM_STATUS status = ITEM_STATUS.NONE) =>
            new()
            {
                ID = row.ID,
                ITEM_STATUS = status,
                CurrentItemCandrop = drops,
                DropItemTimeStamp = Utils.ConvertToUnixTime(Today.AddHours(readyAtHour)) - row.StackRecharge,
            };
    }

    [Fact]
    public void A_notification_is_shown_once_when_due_even_without_frames_but_not_if_it_fell_due_while_closed()
    {
        game.Start(_ => { }).Advance(8, step: 0.25f);
        game.Quit();
        // Ten plus 45 hours is hour 55, when the come-back notice is due, so the launch falls
        // about a minute before it and well after the piggy bank's.
        game.SkipClock(TimeSpan.FromHours(45) - TimeSpan.FromMinutes(1));
        game.Launch();
        var desktop = new Desktop();
        game.Run.Services.Set<INotificationDisplay>(desktop);
        game.Frame();
        // Only the clock moves from here, with no frame run.
        game.Clock.Advance(TimeSpan.FromSeconds(20));
        Assert.Empty(desktop.Shown);

        game.Clock.Advance(TimeSpan.FromMinutes(2));

        Assert.Equal(["Tessolde need your help 🥺"], desktop.Shown);
    }

    sealed class Desktop : INotificationDisplay
    {
        public List<string> Shown { get; } = [];

        public void Show(LocalNotification notification) => Shown.Add(notification.Title);

        public void DismissAll() => Shown.Clear();
    }
}
