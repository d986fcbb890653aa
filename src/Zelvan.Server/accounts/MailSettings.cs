using System.Text.Json;
using MailKit.Net.Smtp;
using MailKit.Security;
using MimeKit;

namespace Zelvan.Server;

/// <summary>
/// Where verification codes go by mail: "mail.json" in the data folder names the SMTP host. Without it they go to
/// the outbox file. The password is never kept in the file: it comes from the environment.
/// </summary>
sealed record MailSettings(string Host, string From, int Port = 587, string? Username = null)
{
    public const string File = "mail.json";
    public const string PasswordVariable = "ZELVAN_SMTP_PASSWORD";

    public static MailSettings? Read(string dataFolder)
    {
        var path = Path.Combine(dataFolder, File);
        if (!System.IO.File.Exists(path))
            return null;
        var settings = JsonSerializer.Deserialize<MailSettings>(System.IO.File.ReadAllText(path), Json.Options);
        return settings is { Host.Length: > 0, From.Length: > 0 }
            ? settings
            : throw new InvalidDataException($"{File} needs a host and a from address.");
    }

    public async Task Send(string to, string subject, string body)
    {
        var message = new MimeMessage();
        message.From.Add(MailboxAddress.Parse(From));
        message.To.Add(MailboxAddress.Parse(to));
        message.Subject = subject;
        message.Body = new TextPart("plain") { Text = body };

        using var client = new SmtpClient();
        await client.ConnectAsync(Host, Port, SecureSocketOptions.StartTlsWhenAvailable);
        if (Username is { Length: > 0 })
            await client.AuthenticateAsync(Username, Environment.GetEnvironmentVariable(PasswordVariable) ?? "");
        await client.SendAsync(message);
        await client.DisconnectAsync(true);
    }
}
