CHARA,1,1
CHARA,2,2

SET_IMG,Back,story/common/bg/bg_02_111_n_01,STILL
PLAY_BGM,,bgm_story_11
TITLE,1,0,0.376
CHANGE_TALKUI,4
TALK,0,"打ち上げのあと、ふたりと並んで坂道を下った。#n街の灯りが、ひとつずつ消えていく。"
SET_CHARA_IN,L,M,1,1,101021,10,1,1,1
MOVE_CHARA,L,M,1,0,-500,0,0,Linear,1,0
MOVE_CHARA,L,M,1,0.5,0,0,0,OutCubic,0,0
FADE_CHARA,L,M,1,0.3,1,OutQuad,1
CHANGE_TALKUI,0
TALK,1,"お祭りのあとの街って、#nちょっとだけさみしいね。"
SET_CHARA_IN,R,M,1,2,101021,1,1,1,1
MOVE_CHARA,R,M,1,0,500,0,0,Linear,1,0
MOVE_CHARA,R,M,1,0.5,0,0,0,OutCubic,0,0
FADE_CHARA,R,M,1,0.3,1,OutQuad,1
TALK,2,"静かな夜は嫌いじゃない。#n音がよく聞こえる。"
SET_CHARA_IN,L,M,1,1,101021,4,1,1,0
TALK,1,"あ、見て！　天文台のてっぺん、#n窓がひとつだけ光ってる。"
SET_CHARA_IN,R,M,1,2,101023,8,1,1,0
TALK,2,"……あそこは、十年前から閉まってるはずだ。"
SET_CHARA_IN,L,M,1,1,101021,9,1,1,0
TALK,1,"じゃあ、だれがいるの？"
SET_CHARA_IN,R,M,1,2,101023,8,1,1,0
TALK,2,"さあな。#nでも、今の光……メトロノームみたいに点滅してた。"
SET_CHARA_IN,L,M,1,1,101022,3,1,1,0
TALK,1,"気になる！　あした、学院長先生に聞いてみようよ！"
CHANGE_TALKUI,4
TALK,0,"光はやがて消えた。#n胸のタイルが、かすかに温かくなった気がした。"
END
