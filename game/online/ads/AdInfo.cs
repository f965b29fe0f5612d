/*
 * Names the network, instance and segment behind one advertisement, printed one per line.
 */
namespace Quorvel.Online;

/// <summary>Where an advertisement came from.</summary>
public sealed record AdInfo(string AdNetwork, string InstanceName, string SegmentName)
{
    public override string ToString() =>
        $"Ad Network : {AdNetwork}\nInstance Name : {InstanceName}\nSegment Name : {SegmentName}";
}
