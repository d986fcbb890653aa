using System.Data;

namespace Zelvan.Server;

/// <summary>
/// The schema is the embedded "NNN-name.sql" files, each beside its feature, applied in order. A released file never
/// changes: add the next number.
/// </summary>
static class Migrations
{
    public static void Apply(IDbConnection db)
    {
        var assembly = typeof(Migrations).Assembly;
        var scripts = assembly
            .GetManifestResourceNames()
            .Where(name => name.EndsWith(".sql"))
            .ToDictionary(name => int.Parse(name[..3]));

        db.Execute("BEGIN IMMEDIATE");
        var version = db.ExecuteScalar<int>("PRAGMA user_version");
        if (version > scripts.Count)
            throw new InvalidDataException($"The database has schema {version}, which needs a newer server.");

        for (var next = version + 1; next <= scripts.Count; next++)
        {
            using var script = new StreamReader(assembly.GetManifestResourceStream(scripts[next])!);
            db.Execute(script.ReadToEnd());
            db.Execute($"PRAGMA user_version = {next}");
        }
        db.Execute("COMMIT");
    }
}
