namespace Veltrani.Providers;

/// <summary>One notification as the desktop shows it.</summary>
public sealed record LocalNotification(string Title, string Body, string Group, string SmallIcon = "", string LargeIcon = "", int? BadgeNumber = null, bool Reschedule = false);

/// <summary>The channel that notifications are posted on.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description);
