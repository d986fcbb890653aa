using System.Data;
using System.Data.Common;
using System.Diagnostics.CodeAnalysis;
using Microsoft.Data.Sqlite;

namespace Zelvan.Server;

/// <summary>
/// A connection that prepares each statement once. The server's SQL is a few hundred fixed texts, run again and again:
/// a command given back keeps its compiled statements, and the next command with the same text takes them up.
/// </summary>
sealed class PreparedConnection(string connectionString) : SqliteConnection(connectionString)
{
    // Text built from values would fill the cache; the server builds none, and this bounds it if it ever did.
    const int MostTexts = 512;

    readonly Dictionary<string, Stack<SqliteCommand>> idle = [];

    protected override DbCommand CreateDbCommand() => new Command(this);

    SqliteCommand Take(string text)
    {
        if (idle.TryGetValue(text, out var commands) && commands.TryPop(out var command))
            return command;
        command = CreateCommand();
        command.CommandText = text;
        return command;
    }

    void Give(SqliteCommand command)
    {
        command.Parameters.Clear();
        if (!idle.TryGetValue(command.CommandText, out var commands))
        {
            if (idle.Count >= MostTexts)
            {
                command.Dispose();
                return;
            }
            idle[command.CommandText] = commands = [];
        }
        commands.Push(command);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            foreach (var command in idle.Values.SelectMany(commands => commands))
                command.Dispose();
        idle.Clear();
        base.Dispose(disposing);
    }

    /// <summary>Stands for a command until its text is known, and then runs the prepared one that has that text.</summary>
    sealed class Command(PreparedConnection connection) : DbCommand
    {
        SqliteCommand? prepared;
        string text = "";

        [AllowNull]
        public override string CommandText
        {
            get => text;
            set
            {
                // Dapper rewrites the text of a list parameter after it has added the parameters.
                var parameters = prepared?.Parameters.Cast<SqliteParameter>().ToList();
                Release();
                text = value ?? "";
                if (parameters is [_, ..])
                    Prepared.Parameters.AddRange(parameters);
            }
        }

        public override int CommandTimeout { get; set; }
        public override CommandType CommandType { get; set; } = CommandType.Text;
        public override UpdateRowSource UpdatedRowSource { get; set; }
        public override bool DesignTimeVisible { get; set; }

        protected override DbConnection? DbConnection
        {
            get => connection;
            set => throw new NotSupportedException("A prepared command stays on its connection.");
        }

        protected override DbTransaction? DbTransaction { get; set; }

        protected override DbParameterCollection DbParameterCollection => Prepared.Parameters;

        SqliteCommand Prepared => prepared ??= connection.Take(text);

        public override void Cancel() => prepared?.Cancel();

        public override void Prepare() => Prepared.Prepare();

        protected override DbParameter CreateDbParameter() => Prepared.CreateParameter();

        protected override DbDataReader ExecuteDbDataReader(CommandBehavior behavior) =>
            Prepared.ExecuteReader(behavior);

        public override int ExecuteNonQuery() => Prepared.ExecuteNonQuery();

        public override object? ExecuteScalar() => Prepared.ExecuteScalar();

        protected override void Dispose(bool disposing)
        {
            Release();
            base.Dispose(disposing);
        }

        void Release()
        {
            if (prepared is not null)
                connection.Give(prepared);
            prepared = null;
        }
    }
}
