using Varokan.Engine.Storage;
using Varokan.Game.Data;

namespace Varokan.Game.Tests.Data;

public sealed class MigrationTests : ProfileTest
{
    // An old save as older versions wrote it: the key is the upper-case hex MD5 of the plain key,
    // the value Base64 of the 8-byte IV followed by the DES-CBC ciphertext. Made with
    //   key=$(printf '%s' "$k" | md5sum | cut -d' ' -f1 | tr a-f A-F)
    //   (printf '%s' "$iv" | xxd -r -p; printf '%s' "$v" | openssl enc -des-cbc -pbkdf2 -iter 1000 -md sha1 \
    //       -S "$iv" -iv "$iv" -pass pass:samplpw -provider legacy -provider default) | base64 -w0
    private static readonly (string Key, string Hashed, string Value, int Plain)[] OldSave =
    {
        ("HighScore", "4C3EC853952FAFE0E6E303FCF6415931", "ESIzRFVmd4h4NmORawRHuQ==", 1234),
        ("Coins", "A2AA6B4BEBF569D55787E53BB224C072", "AQIDBAUGBwjp07ljTY6aqw==", 5000),
        ("reviveCount", "D720DB377767CA9267284A8BA68A76FE", "obLD1OX2Bxg5T0p5BvKVTQ==", 17),
        ("upgrade_3", "CD7474B06F34E0C339E77D0E16418E4D", "Dw4NDAsKCQgPll6izuGcsQ==", 4),
        ("CharacterPurchased2", "084FDAE5B10655A01EEF463ACF67634E", "ECAwQFBgcIC4tfQmDezk4w==", 1),
    };

    private static void WriteOldSave()
    {
        foreach (var row in OldSave) Prefs.SetString(row.Hashed, row.Value);
    }

    [Fact]
    public void An_old_protected_save_moves_to_the_plain_keys_once()
    {
        WriteOldSave();
        var dm = StartDataManager();

        foreach (var row in OldSave) Assert.Equal(row.Plain.ToString(), Prefs.GetString(row.Key, "absent"));
        Assert.Equal("0", Prefs.GetString("headStartCount", "absent"));
        Assert.Equal("0", Prefs.GetString("_OnPauseCoins_", "absent"));
        Assert.Equal(1, Prefs.GetInt("FirstTimeLaunch", 0));
        Assert.Equal(5000, dm.GetTotalCoins());
        Assert.Equal(-1, dm.getCharacterCost(2));

        // The player spends; a later start must not bring the old balance back.
        dm.adjustTotalCoins(-4000, "Shop");
        StartDataManager();
        Assert.Equal(1000, DataManager.instance!.GetTotalCoins());
    }

    [Fact]
    public void A_new_device_gets_the_defaults_of_a_new_player()
    {
        var dm = StartDataManager();

        Assert.Equal("0", Prefs.GetString("Coins", "absent"));
        Assert.Equal("5", Prefs.GetString("reviveCount", "absent"));
        Assert.Equal(5, dm.GetReviveCount());
        Assert.Equal(1, Prefs.GetInt("FirstTimeLaunch", 0));
    }

    [Fact]
    public void Values_that_do_not_decrypt_fall_back_to_the_defaults()
    {
        WriteOldSave();
        SaveSecrets.Current.password = "wrongpw";
        StartDataManager();

        Assert.Equal("0", Prefs.GetString("HighScore", "absent"));
        Assert.Equal("5", Prefs.GetString("reviveCount", "absent"));
    }

    [Fact]
    public void The_cipher_reads_back_what_it_wrote_with_a_fresh_iv_each_time()
    {
        var des = new DESEncryption();
        string a = des.Encrypt("1234", OldPassword), b = des.Encrypt("1234", OldPassword);

        Assert.NotEqual(a, b);
        Assert.True(des.TryDecrypt(a, OldPassword, out string plain));
        Assert.Equal("1234", plain);
        Assert.False(des.TryDecrypt("not base64!", OldPassword, out plain));
        Assert.Equal("", plain);
        Assert.Throws<ArgumentException>(() => des.Encrypt("1", ""));
    }

    [Fact]
    public void The_protected_form_hides_the_key_and_the_value()
    {
        SecurePlayerPrefs.UseSecurePlayerPref = true;
        try
        {
            SecurePlayerPrefs.SetInt("Coins", 77, OldPassword);
            Assert.False(Prefs.HasKey("Coins"));
            Assert.DoesNotContain("77", Prefs.GetString("A2AA6B4BEBF569D55787E53BB224C072", ""));
            Assert.Equal(77, SecurePlayerPrefs.GetInt("Coins", 0, OldPassword));
        }
        finally
        {
            SecurePlayerPrefs.UseSecurePlayerPref = false;
        }
    }
}
