namespace Quovia.Engine.Audio;

/// <summary>The voices of one moment, in storage that is reused. Voices beyond its capacity go unheard.</summary>
sealed class VoiceList
{
    const int Capacity = 128;

    readonly Voice[] voices = new Voice[Capacity];
    int count;

    public ReadOnlySpan<Voice> All => voices.AsSpan(0, count);

    public void Add(in Voice voice)
    {
        if (count < Capacity)
            voices[count++] = voice;
    }

    public void Clear()
    {
        Array.Clear(voices, 0, count);
        count = 0;
    }

    public void CopyFrom(VoiceList other)
    {
        Clear();
        other.All.CopyTo(voices);
        count = other.count;
    }

    public int IndexOf(long id)
    {
        for (int i = 0; i < count; i++)
        {
            if (voices[i].Id == id)
                return i;
        }
        return -1;
    }
}
