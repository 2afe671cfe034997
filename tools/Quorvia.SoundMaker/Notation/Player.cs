namespace Quorvia.SoundMaker;

/// <summary>One member of the band, who turns a section into notes on the score.</summary>
internal delegate void Player(Score score, Section section);
