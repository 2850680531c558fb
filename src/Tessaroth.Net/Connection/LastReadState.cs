namespace Tessaroth.Net;

/// <summary>One connection's receive buffer, which takes each header and then its body, both from the first byte.</summary>
sealed class LastReadState
{
    public readonly PacketBuffer buffer_ = new(new byte[PacketHeader.MaxPacketSize]);

    /// <summary>The header of the packet being read; null between packets.</summary>
    public PacketHeaderParams? headerParams_;

    public void Reset() => headerParams_ = null;
}
