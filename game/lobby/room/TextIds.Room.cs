/*
 * Keys the status button, the stat window's title and its hint.
 */
namespace Quorvel.Framework;

// The personal room.
public static partial class TextIds
{
    public const string RoomStatus = "9006000080";
    public const string RoomStatusHint = "9006000081";
}
