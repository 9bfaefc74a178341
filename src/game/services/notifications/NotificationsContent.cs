/*
 * Reads the notification groups from JSON, checks them and turns them into the group objects the
 * game works with. Load throws a ContentException at the first broken rule, so what it returns has
 * unique, non-empty group ids, a notification in each group and each pair listed in
 * VtrNotifications.Asked. ToGroups checks nothing again and builds new objects at each call.
 */
using System.Text.Json.Serialization;

namespace BC.Veltrani.Notifications;

/// <summary>
/// The notification groups, read from content/notifications.json. A notification's
/// <c>text</c> names its keys: the text followed by "Title" and by "Body".
/// </summary>
public sealed record NotificationsContent(List<NotificationsContent.Group> Groups)
{
    private const string Path = "notifications";

    public static NotificationsContent Load()
    {
        var content = Resources.LoadJson(Path, NotificationsFiles.Default.NotificationsContent);
        foreach (var (number, group) in content.Groups.Index())
        {
            // The count includes the group itself, so 1 means unique: two groups with the id "a"
            // count 2, and the first of them is reported.
            Require(group.Id != "" && content.Groups.Count(other => other.Id == group.Id) == 1, $"groups[{number}].id", "must be given once");
            Require(group.Notifications.Count > 0, $"groups[{number}].notifications", "needs a notification");
        }

        foreach (var (group, notification) in VtrNotifications.Asked)
        {
            // A pair missing from the file fails here, at load, rather than as a logged error when
            // the player leaves.
            Require(content.Groups.Find(found => found.Id == group) is { } asked && asked.Notifications.Exists(note => note.Id == notification),
                "groups", $"needs the notification {notification} in the group {group}");
        }

        return content;
    }

    public List<NotificationGroupData> ToGroups() =>
    [
        .. Groups.Select(group => new NotificationGroupData
        {
            _id = group.Id,
            _title = group.Title,
            _notificationDatas =
            [
                .. group.Notifications.Select(note => new NotificationData
                {
                    _id = note.Id,
                    _title = note.Text + "Title",
                    _body = note.Text + "Body",
                    _smallIcon = "dialog-information",
                    _badgeNumber = note.Badge,
                }),
            ],
        }),
    ];

    private static void Require(bool isValid, string field, string rule)
    {
        if (!isValid)
            throw new ContentException(Path + ".json", field, rule);
    }

    public sealed record Group(string Id, string Title, string Glyph, List<Note> Notifications);

    /// <summary>
    /// Only Badge may be left out of the JSON, because it has a default.
    /// </summary>
    public sealed record Note(string Id, string Text, int Badge = -1);
}

[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase, RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(NotificationsContent))]
internal sealed partial class NotificationsFiles : JsonSerializerContext;
