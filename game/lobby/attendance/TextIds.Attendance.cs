/*
 * Names the attendance window's texts; AttendanceQuantity and SentToMailbox serve the tile and the
 * confirmation.
 */
namespace Quorvel.Framework;

// The attendance window.
public static partial class TextIds
{
    public const string AttendanceQuantity = "0100010064";
    public const string AttendanceTitle = "0105000004";
    public const string SentToMailbox = "0105000181";
    public const string AttendanceHint = "9009000080";
}
