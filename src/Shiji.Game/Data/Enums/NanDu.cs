namespace Shiji.Game;

/// <summary>A difficulty: normal, hard, nightmare and six hells.</summary>
public enum NanDu
{
    普通 = 0,
    困难 = 1,
    噩梦 = 2,
    地狱Ⅰ = 3,
    地狱Ⅱ = 4,
    地狱Ⅲ = 5,
    地狱Ⅳ = 6,
    地狱Ⅴ = 7,
    地狱Ⅵ = 8,
}
