namespace Vyk;

public enum MailContentType
{
    Normal = 1,
    Reward = 2,
    OpenLink = 3,
    Input = 4,
}

/// <summary>A letter from the backend. The last three fields exist in the JSON form only.</summary>
public sealed class MailBoxItem
{
    public string id = "";
    public string title = "";
    public string body = "";
    public MailContentType type;
    public string reward = "";
    public string link = "";
    public long createdAt;
    public bool read;
    public bool used;
    public string metaData = "";
}
