/*
 * A table of fixed tokens without logic. Advert tokens come in pairs, one ending in imp and one in
 * click, for the same place in the game. Since a counted token is also its own store key, two
 * constants with the same value would share one count. Replacing a token starts its count afresh
 * and leaves the old count under the old key.
 */
namespace Vantak;

/// <summary>Attribution event tokens. They must stay distinct: the counted ones are also keys of the store.</summary>
public static class AttributionConst
{
    public const string enddouble_video_ad_imp = "hkd2ps";
    public const string enddouble_video_ad_click = "eccapu";
    public const string endcoin_video_ad_imp = "8k43bh";
    public const string endcoin_video_ad_click = "tunj3f";
    public const string failnitrogen_video_ad_imp = "5djg98";
    public const string failnitrogen_video_ad_click = "a5x4j4";
    public const string mainnitrogen_video_ad_imp = "jgfkkx";
    public const string mainnitrogen_video_ad_click = "629667";
    public const string gamenitrogen_video_ad_imp = "nc6wmy";
    public const string gamenitrogen_video_ad_click = "pthfhs";
    public const string shopnitrogen_video_ad_imp = "jc9856";
    public const string shopnitrogen_video_ad_click = "9u5ka8";
    public const string shopcoin_video_ad_imp = "kvz7k6";
    public const string shopcoin_video_ad_click = "3tgqqw";
    public const string maincar_video_ad_imp = "kqrfhk";
    public const string maincar_video_ad_click = "j54bcb";
    public const string garagecar_video_ad_imp = "rxjtux";
    public const string garagecar_video_ad_click = "szmeyg";
    public const string luckydraw_video_ad_imp = "cq8gxx";
    public const string luckydraw_video_ad_click = "rjfnq2";
    public const string wheel_video_ad_imp = "vmxug7";
    public const string wheel_video_ad_click = "md5bzh";
    public const string levelup_video_ad_imp = "j3vw6h";
    public const string levelup_video_ad_click = "dm8fkr";
    public const string icon_video_ad_imp = "abnzc7";
    public const string icon_video_ad_click = "99k2y9";
    /// <summary>
    /// From here on the names speak of something a player has reached, a number of times or a
    /// level, so there are no pairs of imp and click.
    /// </summary>
    public const string luckydraw_3times_user = "mamkm9";
    public const string endcoin_2times_user = "e3xq69";
    public const string lv1_pass_user = "6wy5ck";
    public const string lv2_pass_user = "wg7rke";
    public const string lv3_pass_user = "jpw9fm";
    public const string lv4_pass_user = "vanbrf";
    public const string lv5_pass_user = "n44nkv";
    public const string lv6_pass_user = "drgq8g";
    public const string lv7_pass_user = "dbbb2f";
    public const string lv8_pass_user = "wyewbu";
    public const string lv9_pass_user = "svhmbd";
    public const string lv10_pass_user = "5tk3qx";
    /// <summary>
    /// Levels 1 to 10 have a token each; after that just 20, 30, 40 and 50 do. Code that picks a
    /// token by level must expect none for a level such as 15.
    /// </summary>
    public const string lv20_pass_user = "gsghrq";
    public const string lv30_pass_user = "sbhqrh";
    public const string lv40_pass_user = "x7q5gs";
    public const string lv50_pass_user = "gbbjjh";
}
