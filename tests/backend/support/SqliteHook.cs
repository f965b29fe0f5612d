using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;

namespace Quorvel.Backend.Tests;

/// <summary>
/// A function that every SQLite connection opened in this process from now on knows, so that a trigger which a test puts
/// into a database through its own connection calls the test back inside the back end's unit of work.
/// </summary>
/// <remarks>
/// Given to each connection as SQLite opens it, through SQLite's own hook for extensions that every connection loads. The
/// trigger names the action to call, and the changed row's id: <c>SELECT test_hook('name', OLD.id)</c>.
/// </remarks>
internal static unsafe class SqliteHook
{
    public const string Function = "test_hook";

    private const string Library = "e_sqlite3";
    private const int Utf8 = 1;

    private static readonly ConcurrentDictionary<string, Action<string>> Actions = new();

    static SqliteHook()
    {
        if (sqlite3_auto_extension(&Register) != 0)
            throw new InvalidOperationException("SQLite refused the test's hook for new connections.");
    }

    /// <summary>Makes the function call the action under this name, until disposed. An exception fails the statement.</summary>
    public static IDisposable Add(string name, Action<string> action)
    {
        Actions[name] = action;
        return new TestDatabase.Undo(() => Actions.TryRemove(name, out _));
    }

    // Called by SQLite as a connection opens; here, as in the function, an exception would end the process.
    [UnmanagedCallersOnly]
    private static int Register(nint connection, byte** error, nint routines)
    {
        fixed (byte* name = "test_hook\0"u8)
            return sqlite3_create_function_v2(connection, name, 2, Utf8, 0, &Call, null, null, null);
    }

    [UnmanagedCallersOnly]
    private static void Call(nint context, int count, nint* values)
    {
        var (name, id) = (Marshal.PtrToStringUTF8(sqlite3_value_text(values[0])), Marshal.PtrToStringUTF8(sqlite3_value_text(values[1])));
        try
        {
            if (name is not null && Actions.TryGetValue(name, out var action))
                action(id ?? "");
            sqlite3_result_int(context, 0);
        }
        catch (Exception failure)
        {
            fixed (byte* message = System.Text.Encoding.UTF8.GetBytes(failure.Message + "\0"))
                sqlite3_result_error(context, message, -1);
            sqlite3_result_error_code(context, failure is SqliteException fault ? fault.SqliteErrorCode : 1);
        }
    }

    [DllImport(Library)]
    private static extern int sqlite3_auto_extension(delegate* unmanaged<nint, byte**, nint, int> entry);

    [DllImport(Library)]
    private static extern int sqlite3_create_function_v2(
        nint connection, byte* name, int arguments, int encoding, nint data,
        delegate* unmanaged<nint, int, nint*, void> call, void* step, void* final, void* destroy);

    [DllImport(Library)]
    private static extern nint sqlite3_value_text(nint value);

    [DllImport(Library)]
    private static extern void sqlite3_result_int(nint context, int value);

    [DllImport(Library)]
    private static extern void sqlite3_result_error(nint context, byte* message, int length);

    [DllImport(Library)]
    private static extern void sqlite3_result_error_code(nint context, int code);
}
