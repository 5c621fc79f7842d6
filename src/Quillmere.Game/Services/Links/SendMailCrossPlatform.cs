namespace Quillmere.Game;

public static class SendMailCrossPlatform
{
    /// <summary>Opens the system's mail program with a message ready to send.</summary>
    public static void SendEmail(string email, string subject, string body)
    {
        if (email != "")
            Links.Open($"mailto:{email}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}");
    }
}
